/*
 * Answers the engine's requests for fonts, pictures, time, folders and screen size from the parsed
 * options and the system, and owns the fonts until Dispose.
 */
namespace Fluffins.Desktop;

/// <summary>The player's own computer, as the engine sees it.</summary>
public sealed class DesktopHost(Options options) : IHost, IDisposable
{
    private readonly SystemFonts fonts = new();

    public TimeProvider Calendar => TimeProvider.System;

    /// <summary>
    /// Chosen once at construction, so every read gives the same number even without a given seed.
    /// </summary>
    public int Seed { get; } = options.Seed ?? Random.Shared.Next();

    public string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    public string DataFolder => options.DataFolder;

    public Vector2 ScreenSize { get; } = options.Size.ToVector();

    public IFonts Fonts => fonts;

    public IImageCodec Images { get; } = new ImageCodec();

    public void Dispose() => fonts.Dispose();
}
