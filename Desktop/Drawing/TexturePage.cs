using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>A texture on the graphics device.</summary>
public sealed unsafe class TexturePage : IDisposable
{
    private bool blended = true;

    public TexturePage(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle == null)
            throw new InvalidOperationException($"The graphics device has no room for {width}x{height} pixels: {SDL_GetError()}");
        Size = new(width, height);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }
    public PixelSize Size { get; }

    public void Write(Pixels pixels, int x, int y)
    {
        var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
        SDL_UpdateTexture(Handle, &area, pixels.Address, pixels.Stride);
    }

    public void SetBlended(bool value)
    {
        if (blended != value)
            SDL_SetTextureBlendMode(Handle, value ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_NONE);
        blended = value;
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
