using Game;

namespace Desktop.Sdl;

/// <summary>SDL, started on a display that a player can see.</summary>
sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, PendrakeGame.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The first finger is the mouse, and a held button is followed beyond the window's edge.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");

        // With this extension, a click that ends before the window manager has passed it on arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a compositor that is not there, Wayland's library complains on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new SdlException("There is no display to open a window on.");
        }

        // X11 takes the pixels many times faster than a texture does; Wayland and macOS need the texture.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();
}
