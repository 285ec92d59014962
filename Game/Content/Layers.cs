namespace Fluffins.Content;

/// <summary>The layers that cameras and casts tell apart. Whatever names none is on layer 0, the game's view.</summary>
public static class Layers
{
    public const int Background = 1;
    public const int Overlay = 5;
    public const int Ground = 8;

    /// <summary>What bullets can hit.</summary>
    public const int Targets = 9;

    /// <summary>The mask of a game camera: all but the background and the overlay, which have cameras of their own.</summary>
    public const int GameView = ~(1 << Background | 1 << Overlay);
}
