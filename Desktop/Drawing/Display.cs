using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>Draws the engine's picture into a window, as large as fits.</summary>
public sealed unsafe class Display : IDisposable
{
    private readonly Window window;
    private readonly PixelSize screen;
    private readonly int largestTexture;
    private readonly Batch batch;
    private readonly QuadWriter writer;
    private readonly FilmTextures films;
    private readonly Underlay underlay;
    private readonly List<Raster?> chosen = [];

    /// <param name="screen">The size of the game's picture.</param>
    public Display(Window window, PixelSize screen)
    {
        (this.window, this.screen) = (window, screen);
        largestTexture = (int)SDL_GetNumberProperty(
            SDL_GetRendererProperties(Renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 0) is > 0 and var size ? size : 4096;
        batch = new Batch(Renderer);
        writer = new QuadWriter(batch);
        films = new FilmTextures(Renderer);
        underlay = new Underlay(Renderer);
        Pictures = new PictureCache(Renderer) { Densities = Densities.For(Box, largestTexture) };
    }

    public PictureCache Pictures { get; }

    public Letterbox Box => Letterbox.Fit(screen, window.Size);

    /// <summary>How many batches have gone to the device so far.</summary>
    public long Batches => batch.Calls;

    /// <summary>How many quads have been left out so far because a solid one in front of them hid the whole screen.</summary>
    public long Hidden { get; private set; }

    /// <summary>
    /// How many times the scene under a solid picture fading in over the whole screen has been drawn into a texture, to be
    /// shown from there until the picture is whole.
    /// </summary>
    public long UnderlaysDrawn => underlay.Drawings;

    private SDL_Renderer* Renderer => window.Renderer;

    public void Draw(DrawList list)
    {
        var box = Box;
        var quads = list.Quads;
        Pictures.Densities = Densities.For(box, largestTexture);
        Pictures.BeginFrame();
        chosen.Clear();
        foreach (ref readonly var quad in quads)
            chosen.Add(quad.Picture == Picture.White || quad.Picture is FilmPicture ? null : Pictures.Choose(quad));
        Pictures.FinishAwaited();

        writer.ToTarget = box.ScreenToPicture;
        var first = FirstSeen(quads);
        Hidden += first;
        var fading = first == 0 ? FadingCover(quads) : 0;
        var drawnUnder = 0;
        if (underlay.FadesIn(fading > 0 ? quads[fading].Picture : null, fading > 0 ? quads[fading].A.Color.A : 0))
        {
            if (!underlay.Holds(box.Size))
            {
                underlay.Begin(box.Size, list.Background);
                DrawQuads(quads, 0, drawnUnder = fading);
                underlay.End();
            }
            Clear(box, list.Background);
            underlay.Show();
            first = fading;
        }
        else
        {
            Clear(box, list.Background);
        }

        // A film under the cover is not drawn, but it goes on playing, so that it need not start over when uncovered.
        for (var i = drawnUnder; i < first; i++)
        {
            if (quads[i].Picture is FilmPicture hidden)
                films.Show(hidden, wait: false);
        }

        DrawQuads(quads, first, quads.Length);
        SDL_SetRenderViewport(Renderer, null);
        films.CloseUnseen();
    }

    private void DrawQuads(ReadOnlySpan<Quad> quads, int from, int to)
    {
        Rect? clip = null;
        for (var i = from; i < to; i++)
        {
            ref readonly var quad = ref quads[i];
            if (quad.Clip != clip)
                SetClip(clip = quad.Clip);

            if (quad.Picture is FilmPicture film)
            {
                if (films.Show(film, Pictures.IsPatient) is { } frame)
                    writer.Write(quad, frame);
            }
            // Behind a cover, a picture is left out until it is painted.
            else if (chosen[i] is not { Placement: null })
            {
                writer.Write(quad, chosen[i]?.Placement);
            }
        }
        SetClip(null);
    }

    // Nothing before the last quad that hides the whole screen can be seen, such as the scene under a panel's solid backdrop
    // or under a curtain of plain colour that has closed.
    private int FirstSeen(ReadOnlySpan<Quad> quads)
    {
        for (var i = quads.Length - 1; i > 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var isSolid = quad.Picture == Picture.White || chosen[i]?.Placement?.Coverage is { IsWhole: true };
            if (isSolid && quad is { A.Color.A: >= 1, B.Color.A: >= 1, C.Color.A: >= 1, D.Color.A: >= 1 } && Spans(quad))
                return i;
        }
        return 0;
    }

    // The last large picture, solid throughout, that lies evenly translucent over the whole screen; such as a panel's backdrop
    // as it fades in. Plain colour is left to be drawn live: it is cheap, and a scene change fades the scene out under it.
    private int FadingCover(ReadOnlySpan<Quad> quads)
    {
        for (var i = quads.Length - 1; i > 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var alpha = quad.A.Color.A;
            if (chosen[i]?.Placement?.Coverage is { IsWhole: true } && alpha is > 0 and < 1
                && quad.B.Color.A == alpha && quad.C.Color.A == alpha && quad.D.Color.A == alpha && Spans(quad))
                return i;
        }
        return 0;
    }

    private bool Spans(in Quad quad) =>
        quad is { Blend: Blend.Normal, Clip: null }
        && Covers(quad, Vector2.Zero) && Covers(quad, new Vector2(screen.Width, 0))
        && Covers(quad, new Vector2(screen.Width, screen.Height)) && Covers(quad, new Vector2(0, screen.Height));

    // Inside a quad, which is convex, a point lies on the same side of all four edges.
    private static bool Covers(in Quad quad, Vector2 point)
    {
        var (ab, bc) = (Side(quad.A.Position, quad.B.Position, point), Side(quad.B.Position, quad.C.Position, point));
        var (cd, da) = (Side(quad.C.Position, quad.D.Position, point), Side(quad.D.Position, quad.A.Position, point));
        return (ab >= 0 && bc >= 0 && cd >= 0 && da >= 0) || (ab <= 0 && bc <= 0 && cd <= 0 && da <= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>What has been drawn into the whole window; ask before presenting it.</summary>
    public Pixels Capture()
    {
        var surface = SDL_RenderReadPixels(Renderer, null);
        if (surface == null)
            throw new InvalidOperationException($"The picture cannot be read back: {SDL_GetError()}");

        var pixels = new Pixels(surface->w, surface->h);
        SDL_ConvertPixels(
            surface->w, surface->h, surface->format, surface->pixels, surface->pitch, Pixels.Format, pixels.Address, pixels.Stride);
        SDL_DestroySurface(surface);
        for (var y = 0; y < pixels.Height; y++)
        {
            foreach (ref var pixel in pixels.Row(y))
                pixel |= 0xFF000000;
        }
        return pixels;
    }

    public void Dispose()
    {
        underlay.Dispose();
        films.Dispose();
        Pictures.Dispose();
    }

    private void Clear(Letterbox box, Color background)
    {
        var hasBars = box.Size != window.Size;
        var surround = hasBars ? Color.Black : background;
        SDL_SetRenderDrawColorFloat(Renderer, surround.R, surround.G, surround.B, 1);
        SDL_RenderClear(Renderer);

        var area = new SDL_Rect { x = box.Left, y = box.Top, w = box.Size.Width, h = box.Size.Height };
        SDL_SetRenderViewport(Renderer, &area);
        if (background == surround)
            return;
        SDL_SetRenderDrawBlendMode(Renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(Renderer, background.R, background.G, background.B, 1);
        SDL_RenderFillRect(Renderer, null);
    }

    private void SetClip(Rect? clip)
    {
        batch.Flush();
        var target = clip.GetValueOrDefault().Transformed(writer.ToTarget);
        var (min, max) = (Vector2.Round(target.Min), Vector2.Round(target.Max));
        var area = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(Renderer, clip is null ? null : &area);
    }
}
