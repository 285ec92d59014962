namespace Fluffins;

/// <summary>Starts the title screen's music.</summary>
public class MainMenuController : Component
{
    public string[] BackMusic = [];

    protected override void WhenCreated() => AudioController.PlayMusic(Chance.Pick(BackMusic));
}

/// <summary>Stops everything that is under way when the title screen is left.</summary>
public class EnderScene : Component
{
    public static EnderScene? Instance { get; private set; }

    public void EndGame()
    {
        Log.Info("KILL ALL");
        Tweens.KillAll();
    }

    protected override void WhenCreated() => Instance = this;
}

/// <summary>Shows one of the four worlds in the title screen's sky.</summary>
public class RandomPlanetChanger : Component
{
    public required Skeleton planetAnimation;

    public void SetRandomSkin() => planetAnimation.Skin = "Planet" + Chance.Range(1, 5);

    protected override void WhenStarted() => SetRandomSkin();
}
