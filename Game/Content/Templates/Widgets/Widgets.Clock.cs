namespace Fluffins.Content;

public static partial class Widgets
{
    /// <summary>
    /// The level's clock in a pill, placed from the screen's top right corner. It runs on while the pill is hidden.
    /// </summary>
    public static TimeManager LevelClock(this SceneObject screen, float x, float y)
    {
        var pill = screen.Plate("Clock", "Pill", 190, 68).Pinned(Anchor.TopRight, x, y);
        pill.Art("UI/Clock").Sized(64).Pinned(Anchor.Left, 30);
        var time = pill.Numerals("Time", TimeManager.Format(0), 38).Stretched(new Edges(66, 8, 18, 8));
        return screen.Add(new TimeManager { textTime = time, timePanelObj = pill });
    }
}
