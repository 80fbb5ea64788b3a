using SkiaSharp;

namespace Engine.Toolkit;

/// <summary>A large, opaque, still picture. It is painted and cached in strips, as they come near the screen.</summary>
/// <param name="paint">Is called for each strip, with the canvas clipped to it, and on any thread: it must need nothing of the run.</param>
public sealed class Painting(Action<SKCanvas> paint) : Graphic
{
    internal override SKRect SolidPart => Box;

    protected internal override void Draw(Painter painter) => painter.DrawInStrips(paint, Size);
}
