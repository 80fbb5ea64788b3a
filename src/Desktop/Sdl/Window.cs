using SkiaSharp;

namespace Desktop.Sdl;

sealed unsafe class Window : IDisposable
{
    /// <summary>Room for the title bar, whose height is known only once the window shows.</summary>
    const int Decorations = 64;

    /// <summary>Three quarters of the canvas in steps of 9 by 16, below which its smallest text is too small to read.</summary>
    const int SmallestSteps = (int)Viewport.CanvasWidth * 3 / 4 / 9;

    readonly SDL_Window* _window;
    readonly WindowSurface _surface;
    readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly string _title;

    public Window(string title)
    {
        var room = Room();
        var (width, height) = LargestSize(room);
        _title = title;
        _window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null)
            throw SdlException.Last("The window could not be opened");

        var (smallestWidth, smallestHeight) = SmallestSize(room);
        SDL_SetWindowMinimumSize(_window, smallestWidth, smallestHeight);
        _surface = new WindowSurface(_window);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    public bool HasFocus => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Is put on with the first picture after it is ready.</summary>
    public Task<SKBitmap?>? PendingIcon { get; set; }

    public bool ShowsHand
    {
        get;
        set
        {
            if (field != value)
                SDL_SetCursor(value ? _hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>Calls up the input method or an on-screen keyboard, where there is one.</summary>
    public void StartTextInput() => SDL_StartTextInput(_window);

    public void Present(Run run)
    {
        _surface.Present(run);
        if (PendingIcon is not { IsCompletedSuccessfully: true, Result: { } icon })
            return;

        PendingIcon = null;
        using (icon)
            WindowIcon.Set(_window, icon);
    }

    /// <summary>From SDL's window coordinates, which on a dense display are coarser than pixels.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return new Viewport(width, height).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    public void CallAttention(string? message)
    {
        SDL_SetWindowTitle(_window, message is null ? _title : $"{message} - {_title}");
        SDL_FlashWindow(_window, message is null ? SDL_FlashOperation.SDL_FLASH_CANCEL : SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
    }

    /// <summary>In whole steps of 9 by 16, so that the canvas fills the window exactly.</summary>
    internal static (int Width, int Height) LargestSize((int Width, int Height)? room) =>
        room is { } fits ? (9 * Steps(fits), 16 * Steps(fits)) : ((int)Viewport.CanvasWidth, (int)Viewport.CanvasHeight);

    /// <summary>Never more than fits on the display, title bar and all, and still in steps of 9 by 16.</summary>
    internal static (int Width, int Height) SmallestSize((int Width, int Height)? room)
    {
        var steps = room is { } fits ? Math.Min(SmallestSteps, Steps(fits)) : SmallestSteps;
        return (9 * steps, 16 * steps);
    }

    static int Steps((int Width, int Height) room) => Math.Max(1, Math.Min(room.Width / 9, room.Height / 16));

    /// <summary>What the usable part of a display leaves for the inside of a window.</summary>
    internal static (int Width, int Height) Room(int usableWidth, int usableHeight, float contentScale) =>
        (usableWidth, usableHeight - (int)(Decorations * contentScale));

    static (int Width, int Height)? Room()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? Room(usable.w, usable.h, SDL_GetDisplayContentScale(display)) : null;
    }
}
