using SkiaSharp;

namespace Engine.Toolkit;

/// <summary>A large, opaque, still picture. It is painted once and shown from cached strips.</summary>
public sealed class Painting(Action<SKCanvas> paint) : Graphic
{
    // Never disposed by hand: a strip may be in the making when the node is destroyed.
    SKPicture? _picture;

    internal override SKRect SolidPart => Box;

    protected internal override void Draw(Painter painter)
    {
        if (_picture is null)
        {
            using var recorder = new SKPictureRecorder();
            paint(recorder.BeginRecording(Box, useRTree: true));
            _picture = recorder.EndRecording();
        }

        painter.DrawInStrips(_picture, Size);
    }
}
