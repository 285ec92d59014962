/*
 * Keeps one reel, with codec, pixel buffer and texture, for each film on show, reachable through
 * the picture's HostData. Show finds or opens the reel, which decodes on a pool task, then copies
 * finished pixels to the texture on the calling thread. CloseUnseen must follow a frame's Show
 * calls, as it closes reels whose mark is unset and clears the rest.
 */
using SDL;
using SkiaSharp;

namespace Fluffins.Desktop;

/// <summary>Decodes the films that are on show, away from the drawing thread, each into a texture of its own.</summary>
internal sealed unsafe class FilmTextures(SDL_Renderer* renderer) : IDisposable
{
    private readonly List<Reel> reels = [];

    /// <summary>The film's newest decoded frame, or null when there is nothing to show.</summary>
    public Placement? Show(FilmPicture picture, bool wait)
    {
        if (picture.Film is not { } film)
            return null;
        // A closed reel stays in HostData, hence the IsOpen check; one replaced because the film
        // changed goes unshown and is closed by CloseUnseen.
        if (picture.HostData is not Reel { IsOpen: true } reel || reel.Film != film)
        {
            picture.HostData = reel = new Reel(film, new TexturePage(renderer, (int)film.Size.X, (int)film.Size.Y));
            reels.Add(reel);
            // A new page holds no frame yet, so the first is waited for.
            wait = true;
        }
        return reel.Show(picture.Frame, wait);
    }

    /// <summary>Ends a frame: closes the films that it did not show.</summary>
    public void CloseUnseen()
    {
        foreach (var reel in reels)
        {
            if (!reel.WasShown)
                reel.Dispose();
            reel.WasShown = false;
        }
        reels.RemoveAll(static reel => !reel.IsOpen);
    }

    public void Dispose() => reels.ForEach(reel => reel.Dispose());

    private sealed class Reel(Film film, TexturePage page) : IDisposable
    {
        private readonly SKCodec? codec = SKCodec.Create(film.File);
        private readonly Pixels pixels = new(page.Size.Width, page.Size.Height);
        private readonly Placement placement = new(page, Vector2.Zero, Vector2.One, null);
        private Task<bool>? decoding;
        /// <summary>
        /// The frame held in pixels, or -1 for none; the task changes it, so it is read only while
        /// decoding is null.
        /// </summary>
        private int decoded = -1;
        private bool isBroken;

        public Film Film => film;
        public bool IsOpen { get; private set; } = true;
        public bool WasShown { get; set; }

        public Placement? Show(int frame, bool wait)
        {
            WasShown = true;
            Collect(wait);
            // With 4 decoded and 5 asked for without waiting, this starts 5 but may still show 4;
            // a later call collects it.
            if (decoding is null && decoded != frame && !isBroken)
                Begin(frame);
            Collect(wait);
            return isBroken ? null : placement;
        }

        public void Dispose()
        {
            // The task uses the codec and pixels, so it must end before they are freed.
            decoding?.Wait();
            IsOpen = false;
            codec?.Dispose();
            pixels.Dispose();
            page.Dispose();
        }

        private void Begin(int frame) => decoding = Task.Run(() => DecodeUpTo(frame));

        private void Collect(bool wait)
        {
            if (decoding is null || !(wait || decoding.IsCompleted))
                return;
            (isBroken, decoding) = (!decoding.Result, null);
            if (isBroken)
                Log.Error($"Film '{film.File}' cannot be decoded at frame {decoded}.");
            else
                page.Write(pixels, 0, 0);
        }

        // A frame may hold only what changed since the one before, so none can be skipped.
        private bool DecodeUpTo(int frame)
        {
            // Going back starts over: from 9 to 2, frames 0, 1 and 2 are decoded again.
            if (frame < decoded)
                decoded = -1;
            while (decoded < frame)
            {
                decoded++;
                if (codec is null || decoded >= Math.Max(1, codec.FrameCount))
                    return false;
                var buildsOnLast = codec.GetFrameInfo(decoded, out var info) && info.RequiredFrame >= 0;
                // Pixels still hold the previous frame for this one to build on; -1 means it needs
                // none.
                var options = new SKCodecOptions(decoded, buildsOnLast ? decoded - 1 : -1);
                if (codec.GetPixels(pixels.Info, pixels.Address, options) != SKCodecResult.Success)
                    return false;
            }
            return true;
        }
    }
}
