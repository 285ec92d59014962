namespace Fluffins.Engine;

/// <summary>What the engine asks of the world outside. The host in turn calls <see cref="Runtime"/> and feeds it input.</summary>
public interface IHost
{
    /// <summary>The date and time of day. Frame time comes through <see cref="Runtime.RunFrame"/>.</summary>
    TimeProvider Calendar { get; }

    int Seed { get; }

    /// <summary>The shipped files behind <see cref="ResourceStore"/>.</summary>
    string AssetFolder { get; }

    /// <summary>Where this player's saves and caches go.</summary>
    string DataFolder { get; }

    /// <summary>The game's picture in pixels, fixed at launch.</summary>
    Vector2 ScreenSize { get; }

    IFonts Fonts { get; }

    IImageCodec Images { get; }
}
