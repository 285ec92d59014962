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
        typeof(PauseManagerMy), typeof(ShopArrowsControl), typeof(CanvasBlocker), // nothing listens to what they raise
        typeof(PausingOnApplicationFocus), // active anywhere, it would stop that screen's clock for good with nothing to press
        typeof(AdsBannerController), typeof(GameTypeChecker), typeof(StyleGameControl), typeof(StarOnJournal),
        typeof(SkeletonAnimationInitializer), typeof(ChestSpace.LootAnimationController), // do nothing that anything asks for
        typeof(ShowHideBanner), typeof(DisableSmallBanerIfShow), // the banner's own rules already place and hide it per scene
        typeof(HangingTypeChecker), // no obstacle of the world hangs; icicles and lianas stand on the ground
        typeof(ShotControl), // a hero ends its attack on its own clip's event; the muzzle fire is shared by hero type
        typeof(Hit), // hits are particle flashes of the same kind as the muzzle fire
        typeof(ReverseNormals), // the game draws no meshes
        typeof(PosWithScreenSize), typeof(ScaleWithScreenSize), typeof(SetPositionForScreenAspect), typeof(Alignment),
        typeof(GameHelpers.ProgressBarEffect), // screens are laid out by anchors, and no bar wants a follower
        typeof(UI.MultipleKeyLocalizedText), // every label shows one text
        typeof(Nimbo.SceneManagement.GoToSceneButton), // buttons and the back key lead on through the screens' own handlers
        typeof(Nimbo.SceneManagement.SwitchBackToScene),

        // The framework's.
        typeof(CoroutineHandler.ForThisScene), // made at run time, by the first routine that should end with its scene
        typeof(HiddenInformation.TestHelper), Farewell, // made at run time by the developers' window
        typeof(OrderedViewsManager.OrderedViewsComponent), // made at run time in an editor only, and the game has none
        typeof(OrientationMonitor), // made at run time on first use, and nothing asks: the window is always landscape
        typeof(Nimbo.AssetBundles.ImageFromBundle), typeof(Nimbo.AssetBundles.UpdateAssetBundlesButton), // on the developers'
                                                                       // animation scene, gone there without bundle storage
        typeof(MainThreadDispatcher), // a second way into the next-frame queue, which nothing takes
        typeof(SafeAreaContainer), typeof(SafeAreaAlignment), // a desktop window has no notch: its safe area is all of it
        typeof(SmartAspectRatio), // the cameras fit their view to the window themselves, and it would shrink it once more
        typeof(PauseToggleButton), // the corner button opens the pause menu, and a toggle would resume behind it
        typeof(OpenURL), // the game leads out only to its policy and terms, whose own buttons carry them
        typeof(UpdateAppButton), // the version check never finds an update, so the button would only hide itself
        typeof(ExternalLinkComponent), typeof(OrderedObject), // the dialogues that hold links register as ordered views
        typeof(Nimbo.ADS.Core.BannerPannelCollider), // the banner takes its own touches; nothing in the world keeps clear of it
        typeof(NotificationBuilder), // the daily chests schedule their reminder in code, with the chest's own time
        typeof(Nimbo.Localization.LanguageText), // the play button is a picture, without words
        typeof(Nimbo.Localization.LocalizationShop), // no text of the game stands in the world; every label is on a canvas
        typeof(Nimbo.Audio.ChangeMusikVolumeForLanguage), // it reads the language and does nothing with it
        typeof(DestroyWithDelay), // short-lived effects go back to their pools or end on their own clips
        typeof(NoDestroyOnLoad), // only the framework's services outlive a scene, and their object already does
        typeof(ObsoletedTemplateComponent), // it marks what is left over in an old scene, and ours hold nothing such
    ];

    private static Type Farewell => typeof(HiddenInformation.HiddenWindow).GetNestedType("Farewell", BindingFlags.NonPublic)!;

    [Fact]
    public void EveryComponentOfTheGameIsCarriedByASceneOrTemplate() => Fresh.Run(player =>
    {
        HashSet<Type> carried = [];
        HashSet<Template> made = [];
        EveryScene.Build(player, () => Collect(Stage.FindAll<Component>(includeInactive: true)));
        var registered = ResourceStore.RegisteredPaths.ToList().Select(ResourceStore.Load<Template>).OfType<Template>();
        foreach (var template in registered.Where(made.Add).ToList())
            Collect(Made(template));

        var game = new[] { typeof(LevelManager).Assembly, NimboAssembly.Value }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component))).ToList();
        // The UI kit's second names stand or fall with what they rename, which our scenes use.
        var bases = game.Where(type => !IsSecondName(type)).Select(type => type.BaseType).ToHashSet();
        var orphans = game.Where(type => !type.IsAbstract && !bases.Contains(type) && !carried.Contains(type))
            .Where(type => !IsSecondName(type)).Except(Unplaced).Select(type => type.FullName).Order();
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

    private static bool IsSecondName(Type type) => type.Namespace == typeof(Nimbo.Linker.ServiceFade).Namespace;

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
