namespace Nimbo.SceneManagement;

/// <summary>Keeps the screen awake from the first transition on: children watch and listen a lot without touching.</summary>
[InitializeSceneOffer]
public class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private readonly HashSet<string> slepless_scenes =
    [
        nameof(Scenes.MainMenu),
        nameof(Scenes.LevelSelectScene),
        nameof(Scenes.MainScene),
        nameof(Scenes.RunnerTutorial),
        nameof(Scenes.FinalBattle),
        nameof(Scenes.FinalBattleTutorial),
    ];

    public override HashSet<string> ScenesList() => slepless_scenes;

    public override bool IsNeverSleepScreen() => true;
}
