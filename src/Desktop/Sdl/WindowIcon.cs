using SkiaSharp;
using Svg.Skia;

namespace Desktop.Sdl;

static class WindowIcon
{
    const int Size = 128;

    /// <summary>Meant for another thread while SDL starts: as the first SVG, it also spares the first frame the parser's warm-up.</summary>
    /// <returns>Null if the art is missing or broken, which is no reason not to play.</returns>
    public static SKBitmap? Rasterise(ContentFolder content)
    {
        try
        {
            using var svg = SKSvg.CreateFromSvg(content.Read("art/title/window-icon.svg"));
            if (svg.Picture is not { } picture)
                return null;

            var icon = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(icon);
            canvas.Clear();
            canvas.Scale(Size / picture.CullRect.Width);
            canvas.DrawPicture(picture);
            return icon;
        }
        catch (Exception error) when (error is ContentException or System.Xml.XmlException)
        {
            return null;
        }
    }

    public static unsafe void Set(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
