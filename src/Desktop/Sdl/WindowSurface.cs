/*
 * Each Present fetches the window's surface from SDL, lets the run draw into its memory through a
 * Skia wrapper, and then has SDL show the result. The wrapper is kept between frames. A missing
 * surface or an unsupported pixel format throws, while an error from the run's drawing is logged
 * and the frame is still shown.
 */
using SkiaSharp;

namespace Desktop.Sdl;

/// <summary>Lets Skia draw straight into the window's own pixels, which SDL replaces on every resize.</summary>
sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    SKSurface? _skia;
    (nint Pixels, int Width, int Height) _wrapped;
    string? _lastError;

    public void Present(Run run)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            throw SdlException.Last("The window cannot be drawn in");

        // The wrapper holds a raw pointer to SDL's pixels, so it must be rebuilt before drawing
        // once their address or size differs.
        if (_skia is null || _wrapped != (surface->pixels, surface->w, surface->h))
        {
            _skia?.Dispose();
            _skia = SKSurface.Create(new SKImageInfo(surface->w, surface->h, ColorType(surface->format), SKAlphaType.Opaque), surface->pixels, surface->pitch);
            _skia.Canvas.Clear(SKColors.Black);
            _wrapped = (surface->pixels, surface->w, surface->h);
        }

        Draw(run, _skia.Canvas, new Viewport(surface->w, surface->h));
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _skia?.Dispose();

    static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new SdlException($"The display's pixel format is not supported: {SDL_GetPixelFormatName(format)}"),
    };

    /// <summary>A picture that cannot be drawn must neither end the game nor fill the log at sixty lines a second.</summary>
    void Draw(Run run, SKCanvas canvas, Viewport viewport)
    {
        try
        {
            run.Draw(canvas, viewport);
        }
        catch (Exception error)
        {
            // Compared with the previous failure only, and a good frame in between doesn't reset
            // it: messages A, A, B, A make three entries.
            if (error.Message != _lastError)
                Log.Error(error);
            _lastError = error.Message;
        }
    }
}
