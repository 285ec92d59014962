using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>The short cuts that may be taken in drawing something, because they change nothing in how it looks.</summary>
/// <param name="IsSolid">It hides what lies beneath, so needs no blending.</param>
/// <param name="IsExact">Its pixels fall exactly on the window's, so need no filtering.</param>
public readonly record struct Stroke(bool IsSolid, bool IsExact = false)
{
    public SDL_BlendMode BlendMode =>
        IsSolid ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
}

/// <summary>A texture on the graphics device.</summary>
public sealed unsafe class TexturePage : IDisposable
{
    private Stroke stroke;

    public TexturePage(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle == null)
            throw new InvalidOperationException($"The graphics device has no room for {width}x{height} pixels: {SDL_GetError()}");
        Size = new(width, height);
        SDL_SetTextureBlendMode(Handle, stroke.BlendMode);
    }

    public SDL_Texture* Handle { get; }
    public PixelSize Size { get; }

    public void Write(Pixels pixels, int x, int y)
    {
        var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
        SDL_UpdateTexture(Handle, &area, pixels.Address, pixels.Stride);
    }

    public void SetStroke(Stroke next)
    {
        if (next == stroke)
            return;
        stroke = next;
        SDL_SetTextureBlendMode(Handle, next.BlendMode);
        SDL_SetTextureScaleMode(Handle, next.IsExact ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
