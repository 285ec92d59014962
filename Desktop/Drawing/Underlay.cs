using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>
/// What lies under a solid picture that is fading in over the whole screen, drawn once into a texture of its own and shown
/// from there for as long as the picture keeps growing more opaque. Fading in, the picture soon hides most of what is under
/// it, and what moves there in those few frames cannot be told; so the scene beneath costs one full-screen copy a frame rather
/// than all of its drawing, which is what made such a fade the slowest stretch of its scene.
/// </summary>
internal sealed unsafe class Underlay(SDL_Renderer* renderer) : IDisposable
{
    private SDL_Texture* texture;
    private PixelSize size;
    private bool isHeld;
    private Picture? lastCover;
    private float lastAlpha;

    /// <summary>How many times what lay under a fading cover has been drawn into the texture.</summary>
    public long Drawings { get; private set; }

    /// <summary>
    /// Takes note of this frame's translucent cover, if it has one, and tells whether it is fading in: the same picture as in
    /// the last frame, and more opaque. One that holds still, or fades out again, shows the scene beneath it live.
    /// </summary>
    public bool FadesIn(Picture? cover, float alpha)
    {
        var fades = cover is not null && cover == lastCover && alpha > lastAlpha;
        (lastCover, lastAlpha) = (cover, alpha);
        isHeld &= fades;
        return fades;
    }

    /// <summary>Whether what was drawn under the cover can stand for this frame too.</summary>
    public bool Holds(PixelSize pictureSize) => isHeld && pictureSize == size;

    /// <summary>Turns drawing into the texture, which is made or remade for the size of the picture.</summary>
    public void Begin(PixelSize pictureSize, Color background)
    {
        if (texture == null || pictureSize != size)
        {
            Release();
            texture = SDL_CreateTexture(
                renderer, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, pictureSize.Width, pictureSize.Height);
            if (texture == null)
                throw new InvalidOperationException($"The graphics device cannot draw into a texture: {SDL_GetError()}");
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            size = pictureSize;
        }

        isHeld = true;
        Drawings++;
        SDL_SetRenderTarget(renderer, texture);
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_RenderClear(renderer);
    }

    /// <summary>Turns drawing back to the window, whose viewport the caller sets again.</summary>
    public void End() => SDL_SetRenderTarget(renderer, null);

    /// <summary>Copies what was drawn over the whole of the current viewport.</summary>
    public void Show()
    {
        var whole = new SDL_FRect { x = 0, y = 0, w = size.Width, h = size.Height };
        SDL_RenderTexture(renderer, texture, null, &whole);
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (texture != null)
            SDL_DestroyTexture(texture);
        texture = null;
        isHeld = false;
    }
}
