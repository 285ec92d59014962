/*
 * Answers by scene name whether the banner may show and where it sits, looking in the game's own
 * tables before asking the base class. One instance is created at start-up, after the first scene.
 */
namespace Nimbo.ADS;

/// <summary>The game's rules for the banner: on which scenes it shows, and where.</summary>
public class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    private readonly HashSet<string> not_allowed_scenes =
    [
        nameof(Scenes.RateMeScene), nameof(Scenes.HomeADSBox), nameof(Scenes.CustomInitScene), nameof(Scenes.MainMenu),
        nameof(Scenes.Shop),
    ];

    private readonly Dictionary<string, BannerPosition> position_override_scenes = new()
    {
        [nameof(Scenes.FinalBattleTutorial)] = BannerPosition.BottomRight,
    };

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        _ = new SmallBannerLifecycle();
    }

    /// <summary>
    /// The list can only take scenes away: a name missing from it still needs the base class's
    /// consent.
    /// </summary>
    public override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name) && base.IsVisibleOnScene(scene_name);

    public override BannerPosition GetPositionOnScene(string scene_name) =>
        position_override_scenes.TryGetValue(scene_name, out var position) ? position : base.GetPositionOnScene(scene_name);

    /// <summary>
    /// DisableSmallBanerIfShow asks this before it brings the banner back.
    /// </summary>
    public bool IsCanShow(string scene_name) => IsVisibleOnScene(scene_name);
}
