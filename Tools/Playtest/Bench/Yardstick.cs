/*
 * Uploads the layers and the sprite once as SDL textures, then redraws them for each frame number,
 * which alone sets how far the sprites have turned. RunFrame pumps events, draws and presents,
 * whereas Draw leaves presenting to its caller. The textures are made on the window's renderer and
 * belong to this object, so that renderer must outlive it.
 */
using SDL;
using static SDL.SDL3;

namespace Fluffins.Playtest;

/// <summary>Draws <see cref="YardstickPicture"/> with bare SDL calls and none of the engine's.</summary>
public sealed unsafe class Yardstick : IDisposable
{
    private readonly SDL_Renderer* renderer;
    /// <summary>
    /// Kept as nint because a pointer type cannot be the type argument that Array.ConvertAll needs.
    /// </summary>
    private readonly nint[] layers;
    private readonly SDL_Texture* sprite;

    public Yardstick(Window window)
    {
        renderer = window.Renderer;
        layers = Array.ConvertAll(YardstickPicture.Layers(), Upload);
        sprite = (SDL_Texture*)Upload(YardstickPicture.Sprite());
    }

    /// <summary>The yardstick as a program of its own. It tells of its first picture, and at last of its peak megabytes.</summary>
    public static bool RunAlone()
    {
        using var window = Window.Open(YardstickPicture.Size);
        // Declared after the window, so its textures are destroyed before the window is disposed.
        using var yardstick = new Yardstick(window);
        window.WaitForDisplay(false);
        yardstick.RunFrame(0);
        Console.WriteLine(GameWindow.FirstPictureNotice);
        for (var frame = 1; frame < 120; frame++)
            yardstick.RunFrame(frame);
        Console.WriteLine(Figures.PeakMegabytes);
        return true;
    }

    public void Draw(int frame)
    {
        const int side = YardstickPicture.SpriteSide;
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        foreach (var layer in layers)
            SDL_RenderTexture(renderer, (SDL_Texture*)layer, null, null);
        for (var i = 0; i < YardstickPicture.SpriteCount; i++)
        {
            // SDL wants the top left corner with y growing downwards: sprite 0, centred at (40,
            // 50) from the bottom left, gives (8, 82), hence y = height - 82.
            var corner = YardstickPicture.PlaceOf(i) + new Vector2(-side, side) / 2;
            var area = new SDL_FRect { x = corner.X, y = YardstickPicture.Size.Height - corner.Y, w = side, h = side };
            // SDL turns clockwise for positive angles, so the anticlockwise angle is negated.
            SDL_RenderTextureRotated(
                renderer, sprite, null, &area, -YardstickPicture.AngleOf(i, frame), null, SDL_FlipMode.SDL_FLIP_NONE);
        }
    }

    public void RunFrame(int frame)
    {
        SDL_PumpEvents();
        Draw(frame);
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        foreach (var layer in layers)
            SDL_DestroyTexture((SDL_Texture*)layer);
        SDL_DestroyTexture(sprite);
    }

    private nint Upload(Bitmap bitmap)
    {
        var texture = SDL_CreateTexture(
            renderer, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        // The pixels need pinning only during the call, as SDL copies them; a row is four bytes a
        // pixel, without padding.
        fixed (byte* rgba = bitmap.Rgba.Span)
            SDL_UpdateTexture(texture, null, (nint)rgba, 4 * bitmap.Width);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return (nint)texture;
    }
}
