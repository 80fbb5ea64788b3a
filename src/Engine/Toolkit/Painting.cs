using SkiaSharp;

namespace Engine.Toolkit;

/// <summary>A large, opaque, still picture. It is painted once and shown from cached strips.</summary>
public sealed class Painting(Action<SKCanvas> paint) : Graphic
{
    SKPicture? _picture;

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

    protected override void Release() => _picture?.Dispose();
}
