using System.Collections;
using System.Reflection;

namespace Fluffins.Tests;

/// <summary>A component of the game that no scene or template carries is behaviour that no player ever meets.</summary>
public class CarriedComponentsTests
{
    // Each is left out of the scenes on purpose; the reason is what placing it would give.
    private static readonly Type[] Unplaced =
    [
        typeof(BonusBoosters), // added in play to a booster that a broken obstacle drops
        typeof(PauseManagerMy), typeof(ShopArrowsControl), // nothing listens to what they raise
        typeof(PausingOnApplicationFocus), // active anywhere, it would stop that screen's clock for good with nothing to press
        typeof(AdsBannerController), typeof(GameTypeChecker), typeof(StyleGameControl), typeof(StarOnJournal),
        typeof(SkeletonAnimationInitializer), typeof(ChestSpace.LootAnimationController), // do nothing that anything asks for
        typeof(ShowHideBanner), typeof(DisableSmallBanerIfShow), // the banner's own rules already place and hide it per scene
        typeof(HangingTypeChecker), // no obstacle of the world hangs; icicles and lianas stand on the ground
        typeof(ShotControl), // a hero ends its attack on its own clip's event; the muzzle fire is shared by hero type
        typeof(Hit), // hits are particle flashes of the same kind as the muzzle fire
        typeof(ReverseNormals), // the game draws no meshes
        typeof(PosWithScreenSize), typeof(ScaleWithScreenSize), typeof(SetPositionForScreenAspect),
        typeof(GameHelpers.ProgressBarEffect), // screens are laid out by anchors, and no bar wants a follower
        typeof(UI.MultipleKeyLocalizedText), // every label shows one text
        typeof(Nimbo.SceneManagement.GoToSceneButton), // buttons and the back key lead on through the screens' own handlers
        typeof(Nimbo.SceneManagement.SwitchBackToScene),
    ];

    [Fact]
    public void EveryComponentOfTheGameIsCarriedByASceneOrTemplate() => Fresh.Run(player =>
    {
        HashSet<Type> carried = [];
        HashSet<Template> made = [];
        EveryScene.Build(player, () => Collect(Stage.FindAll<Component>(includeInactive: true)));
        var registered = ResourceStore.RegisteredPaths.ToList().Select(ResourceStore.Load<Template>).OfType<Template>();
        foreach (var template in registered.Where(made.Add).ToList())
            Collect(Made(template));

        var game = typeof(LevelManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))).ToList();
        var bases = game.Select(type => type.BaseType).ToHashSet();
        var orphans = game.Where(type => !type.IsAbstract && !bases.Contains(type) && !carried.Contains(type))
            .Except(Unplaced).Select(type => type.Name).Order();
        Assert.Empty(orphans);
        Assert.Empty(Unplaced.Intersect(carried).Select(type => type.Name));

        // Templates held by components (ground pieces, obstacles, chests) are only made in play, so they are made here.
        void Collect(IEnumerable<Component> components)
        {
            foreach (var component in components.ToList())
            {
                carried.Add(component.GetType());
                foreach (var template in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                    .SelectMany(field => TemplatesIn(field.GetValue(component))).Where(made.Add).ToList())
                    Collect(Made(template));
            }
        }
    });

    private static List<Component> Made(Template template) =>
        template.Make(prepare: copy => copy.Inactive()).FindAllInChildren<Component>(includeInactive: true);

    private static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template template => [template],
        PlatformTemplate platform => [platform.Body],
        Pool pool => TemplatesIn(pool.objectToPool),
        IEnumerable items and not string => items.Cast<object?>().SelectMany(TemplatesIn),
        _ => [],
    };
}
