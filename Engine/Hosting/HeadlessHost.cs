namespace Fluffins.Engine;

/// <summary>A host with no window and no devices, whose calendar moves only with the frames that it is told to run.</summary>
public class HeadlessHost(string dataFolder, IImageCodec images) : IHost
{
    /// <summary>The date at launch, in UTC, which is also its time zone. Move it to let days pass.</summary>
    public DateTime LaunchDate { get; set; } = new(2030, 3, 14, 9, 0, 0, DateTimeKind.Utc);

    public TimeProvider Calendar => field ??= new FrameCalendar(this);

    public int Seed { get; init; }

    public string AssetFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    public string DataFolder => dataFolder;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public IFonts Fonts { get; set; } = new EvenFonts();

    public IImageCodec Images => images;

    private sealed class FrameCalendar(HeadlessHost host) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(host.LaunchDate.AddSeconds(Clock.PreciseRealNow).Ticks, TimeSpan.Zero);
    }

    /// <summary>Invisible letters of one width: enough to lay text out.</summary>
    private sealed class EvenFonts : IFonts
    {
        public Glyph GlyphOf(int codePoint, bool bold) => new(0.6f, default, null, null);
    }
}
