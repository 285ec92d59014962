namespace Nimbo;

/// <summary>The game's scenes. A member's name is the name under which its scene is loaded.</summary>
public enum Scenes
{
    InitScene = 0,
    Nimbo_Splash = 1,
    Push = 2,
    MainMenu = 3,
    NewAdsDemo = 4,
    RateMeScene = 5,

    /// <summary>The runner.</summary>
    MainScene = 6,
    FinalBattle = 7,
    FinalBattleTutorial = 8,

    /// <summary>The hub.</summary>
    LevelSelectScene = 9,
    RunnerTutorial = 10,
    Shop = 11,
    HomeADSBox = 12,

    /// <summary>No scene, or one whose name is not listed here.</summary>
    None = 13,
    TestAnimationsScene = 15,
    CustomInitScene = 16,
}
