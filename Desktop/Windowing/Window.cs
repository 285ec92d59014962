using SDL;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>The operating system's window and the renderer that draws into it. Use it from the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Fluffins";

    private Window(SDL_Window* handle, SDL_Renderer* renderer)
    {
        Handle = handle;
        Renderer = renderer;
    }

    public SDL_Window* Handle { get; }
    public SDL_Renderer* Renderer { get; }

    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// The size of what is drawn into; on a dense display it is larger than the size that pointers are told in.
    /// </summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(Handle, &width, &height) ? new(width, height) : default;
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

    /// <summary>The display's refreshes a second, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Opens a window on the player's display.</summary>
    /// <exception cref="CannotStartException">There is no display, or nothing that can draw on it.</exception>
    public static Window Open(PixelSize size, bool fullscreen = false)
    {
        StartVideo();

        // SDL falls back on drivers that show nothing, where the game would run on with nobody able to see or close it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new CannotStartException("Fluffins found no display to open its window on.");
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = Create(size, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>Opens a window that needs no display, for taking pictures.</summary>
    public static Window OpenUnseen(PixelSize size)
    {
        // Elsewhere that driver cannot reach the graphics device, and a hidden window serves.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return Create(size, 0);
    }

    /// <summary>Asks for presenting to wait for the display, or not to; tells whether it will wait.</summary>
    public bool WaitForDisplay(bool wait) => SDL_SetRenderVSync(Renderer, wait ? 1 : 0) && wait;

    public void SetIcon(Pixels icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Pixels.Format, icon.Address, icon.Stride);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Text is asked for only while it is wanted, because asking may bring up a keyboard or an accent menu.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(Handle))
            _ = accept ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public void Present() => SDL_RenderPresent(Renderer);

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version!.ToString(3), "games.fluffins");

        // Mouse and fingers are read separately; an echo of one as the other would press everything twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Trying Wayland where there is none makes its library grumble on the console.
        var noWayland = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null;
        if (noWayland && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException("Fluffins found no display to open its window on.");
    }

    private static Window Create(PixelSize size, SDL_WindowFlags flags)
    {
        var handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var renderer = handle == null ? null : SDL_CreateRenderer(handle, (byte*)null);

        // SDL's last resort cannot blend premultiplied triangles, so it would draw everything wrongly.
        if (renderer != null && SDL_GetRendererName(renderer) != "software")
            return new(handle, renderer);

        var reason = renderer == null ? SDL_GetError() : "it needs OpenGL, Vulkan, Direct3D or Metal";
        if (renderer != null)
            SDL_DestroyRenderer(renderer);
        if (handle != null)
            SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new CannotStartException($"Fluffins found no way to draw on this display ({reason}).");
    }
}
