/*
 * Pairs names with the methods that build what they stand for: scenes go to Stage, resources and
 * templates to ResourceStore. Register only hands the methods over and calls none of them, so it
 * builds nothing by itself. FluffinsGame.Launch and GameApp.Launch both start a scene by its name,
 * so Register has to run before either.
 */
namespace Fluffins.Content;

/// <summary>Every scene and resource that the game can ask for by name. One entry a line.</summary>
public static class Catalogue
{
    public static void Register()
    {
        RegisterScenes();
        RegisterResources();
    }

    private static void RegisterScenes()
    {
        Add(Scenes.InitScene, InitScene.Build);
        Add(Scenes.MainMenu, MainMenuScene.Build);
        Add(Scenes.Shop, ShopScene.Build);
        Add(Scenes.CustomInitScene, StoryScene.Build);
        Add(Scenes.LevelSelectScene, LevelSelectScene.Build);
        Add(Scenes.MainScene, MainScene.Build);
        Add(Scenes.FinalBattle, FinalBattleScene.Build);
        Add(Scenes.RunnerTutorial, RunnerTutorialScene.Build);
        Add(Scenes.FinalBattleTutorial, FinalBattleTutorialScene.Build);
        Add(Scenes.TestAnimationsScene, TestAnimationsScene.Build);
        Stage.Register(ShowroomScene.Name, ShowroomScene.Build);
    }

    private static void RegisterResources()
    {
        ResourceStore.Register(NimboSettings.ResourcePath, ProjectSettings.Build);
        ResourceStore.Register(BundlesManager.ResourcePath, BundleSettings.Build);
        ResourceStore.RegisterTemplate(ServiceFade.ResourcePath, FadeScreen.Build);
        ResourceStore.RegisterTemplate(WarningPanel.template_path, WarningWindow.Build);
        ResourceStore.RegisterTemplate(ServiceMessage.template_path, ServiceNotice.Build);
        ResourceStore.RegisterTemplate(RateMePanels.CanvasPath, RateMePanels.BuildCanvas);
        ResourceStore.Register(SkinsDatabase.ResourcePath, SkinsTable.Build);
        ResourceStore.RegisterTemplate(FingerManager.ResourcePath, HintFinger.Build);
    }

    /// <summary>
    /// The name is the enum member's own, so Scenes.Shop is registered as "Shop", and renaming a
    /// member renames its scene. ShowroomScene brings its own name and goes to Stage directly.
    /// </summary>
    private static void Add(Scenes scene, Action build) => Stage.Register(scene.ToString(), build);
}
