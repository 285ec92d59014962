using SDL;

namespace Fluffins.Desktop;

/// <summary>
/// Keeps every picture painted as sharply as it is shown. A frame waits only for a picture that has never been painted; one
/// shown at a new size is drawn from its nearest painting until a better one arrives.
/// </summary>
public sealed class PictureCache : IDisposable
{
    // A size that lasts fewer frames belongs to an animation, and is not worth a painting.
    private const int SteadyFrames = 8;
    private const float PlainlyBlurred = 1.6f;

    // An empty scene passed on the way to another must not count, or it would push out what the next one shares with the last.
    // Its time counts as well as its frames, for a player that draws only now and then.
    private const int ShortestSceneFrames = 30;
    private const double ShortestSceneSeconds = 0.5;

    private readonly Atlas atlas;
    private readonly Workshop workshop;
    private readonly List<Artwork> artworks = [];
    private readonly List<Raster> awaited = [];
    private readonly List<Raster> delivered = [];
    private readonly List<Raster> needed = [];
    private readonly Dictionary<string, (Picture Picture, float Size)[]> drawnLastTime = [];
    private long frame;
    private bool isLacking;
    private long sceneBegan;
    private double sceneBeganAt;
    private int scene;
    private string sceneName = "";

    internal unsafe PictureCache(SDL_Renderer* renderer)
    {
        atlas = new Atlas(renderer);
        workshop = new Workshop(atlas);
    }

    /// <summary>When set, every frame waits for the sharpest paintings, as a still picture should.</summary>
    public bool IsPatient { get; set; }

    public bool IsIdle => workshop.IsIdle;

    /// <summary>
    /// When set, nothing shows through to the screen, so a picture new to it that has never been painted is ordered and left
    /// out of the frame rather than waited for.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>Whether the last frame, since the scene was entered, had every picture it showed.</summary>
    public bool HasShownAll { get; private set; } = true;

    /// <summary>
    /// Whether every picture asked for ahead has been painted and is on the device. A scene that asks for its large pictures
    /// as it is built waits for them behind its cover, so that no frame in it pays for painting or copying them.
    /// </summary>
    public bool HasPaintedNeeded => needed.Count == 0;

    /// <summary>The memory that the paintings take on the device.</summary>
    public long Bytes => atlas.Bytes;

    /// <summary>How many painted pixels have been copied to the device so far, which holds up the frames that copy them.</summary>
    public long PixelsUploaded => atlas.PixelsPlaced;

    internal Densities Densities { get; set; }

    /// <summary>
    /// Starts painting a picture that may be shown soon. A large one waits until something that shows it is live, because
    /// scenes build the backdrops of every world and show one of them.
    /// </summary>
    public void Prepare(Picture picture)
    {
        if (picture.File is not null && !IsLarge(picture, Densities.Natural))
            Prepare(picture, Densities.Natural);
    }

    /// <summary>Starts painting a picture that something live shows, or that a scene being built asks for ahead.</summary>
    public void PrepareShown(Picture picture)
    {
        if (picture.File is not null && Prepare(picture, Densities.Natural) is { Work: not null } raster)
            needed.Add(raster);
    }

    /// <summary>
    /// Gives back what the last scene did not use, and prepares what the new one drew when it was last shown. Large pictures
    /// are left to whatever shows them, since one scene may show another world each time.
    /// </summary>
    public void EnterScene(string name)
    {
        var counts = frame - sceneBegan >= ShortestSceneFrames || Clock.PreciseRealNow - sceneBeganAt >= ShortestSceneSeconds;
        if (counts)
        {
            drawnLastTime[sceneName] = [.. artworks.Where(artwork => artwork.Picture is not Bitmap)
                .SelectMany(artwork => artwork.Rasters)
                .Where(raster => raster.DrawnIn == scene && !IsLarge(raster.Picture, raster.Density))
                .Select(raster => (raster.Picture, raster.Density / Densities.Natural))];
            scene++;
        }

        (sceneName, sceneBegan, sceneBeganAt) = (name, frame, Clock.PreciseRealNow);
        HasShownAll = false;
        foreach (var (picture, size) in drawnLastTime.GetValueOrDefault(name, []))
            Prepare(picture, size * Densities.Natural);
        if (counts)
            ReleaseUnused();
    }

    public void Dispose()
    {
        workshop.Dispose();
        atlas.Dispose();
        artworks.ForEach(artwork => artwork.Picture.HostData = null);
    }

    internal void BeginFrame()
    {
        frame++;
        delivered.Clear();
        workshop.DeliverFinished(delivered);

        foreach (var raster in delivered)
            Supersede(raster);
        for (var i = needed.Count - 1; i >= 0; i--)
        {
            if (needed[i].Work is null)
                needed.RemoveAt(i);
        }
    }

    /// <summary>
    /// The raster to draw a quad from. It is sure to have a place after <see cref="FinishAwaited"/>, unless the screen is
    /// <see cref="IsCovered"/>: then one without a place is left out.
    /// </summary>
    internal Raster Choose(in Quad quad)
    {
        var artwork = ArtworkOf(quad.Picture);
        var density = Densities.Shown(quad);
        var chosen = artwork.Best(density);
        if (chosen is null || (IsPatient && !artwork.Suits(chosen, density)))
        {
            // Things often grow from nothing as they appear, so their first size says little.
            var first = IsPatient || quad.Picture is GlyphPicture ? density : Math.Max(density, Densities.Natural);
            var wanted = artwork.At(Densities.Rung(quad.Picture, first));

            // What was on the screen a moment ago, such as the cover itself, must not blink when its page is given back.
            if (chosen is null && IsCovered && artwork.ShownIn < frame - 1)
            {
                wanted.AskedIn = wanted.DrawnIn = scene;
                workshop.Order(wanted);
                isLacking = true;
                return wanted;
            }
            awaited.Add(chosen = wanted);
        }
        else if (!artwork.Suits(chosen, density))
        {
            var better = artwork.At(Densities.Rung(quad.Picture, density));
            better.AskedIn = scene;
            if (better.Wish(frame) >= SteadyFrames || (density > PlainlyBlurred * chosen.Density && !IsBeingPainted(artwork)))
                workshop.Order(better);
        }

        artwork.ShownIn = frame;
        chosen.AskedIn = chosen.DrawnIn = scene;
        if (artwork.Suits(chosen, density))
            chosen.SuitedIn = frame;
        return chosen;
    }

    internal void FinishAwaited()
    {
        if (awaited.Count > 0)
            workshop.Rush(awaited);
        awaited.Clear();
        HasShownAll = !isLacking;
        isLacking = false;
    }

    // A large picture that grows as it plays would otherwise hold every size that it passed through until the scene ends.
    // Nothing has been chosen yet in this frame, and what the last one drew at a size that suited it stays.
    private void Supersede(Raster newer)
    {
        if (newer.Picture.HostData is not Artwork artwork || !atlas.IsAlone(newer))
            return;
        foreach (var older in artwork.Rasters)
        {
            if (older != newer && older.SuitedIn < frame - 1)
                atlas.GiveBack(older);
        }
    }

    private static bool IsLarge(Picture picture, float density)
    {
        var size = Vector2.Round(picture.PixelSize * density);
        return Atlas.IsLarge((int)size.X + 2, (int)size.Y + 2);
    }

    private static bool IsBeingPainted(Artwork artwork) => artwork.Rasters.Exists(static raster => raster.Work is not null);

    private Raster Prepare(Picture picture, float density)
    {
        var raster = ArtworkOf(picture).At(Densities.Rung(picture, density));
        raster.AskedIn = scene;
        workshop.Order(raster);
        return raster;
    }

    private Artwork ArtworkOf(Picture picture)
    {
        if (picture.HostData is not Artwork artwork)
        {
            picture.HostData = artwork = new Artwork(picture);
            artworks.Add(artwork);
        }
        return artwork;
    }

    private void ReleaseUnused()
    {
        atlas.Release(raster => raster.AskedIn >= scene - 1).ForEach(workshop.Order);
        foreach (var artwork in artworks)
        {
            artwork.Rasters.RemoveAll(raster => raster is { Placement: null, Work: null });
            if (artwork.Rasters.Count == 0)
                artwork.Picture.HostData = null;
        }
        artworks.RemoveAll(artwork => artwork.Rasters.Count == 0);
        NativeHeap.GiveBack();
    }
}
