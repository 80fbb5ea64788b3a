using SkiaSharp;

namespace Workbench.Bench;

/// <summary>Stands in for a window of the canvas's own size.</summary>
sealed class Display : IDisposable
{
    static readonly Viewport Viewport = new((int)Viewport.CanvasWidth, (int)Viewport.CanvasHeight);
    static readonly SKImageInfo Format = new(Viewport.PixelWidth, Viewport.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Opaque);

    readonly SKSurface _surface = SKSurface.Create(Format);
    readonly SKImage _still;

    public Display()
    {
        using var other = SKSurface.Create(Format);
        other.Canvas.Clear(SKColors.Gray);
        _still = other.Snapshot();
    }

    /// <summary>All that the window's loop asks of the game for one frame.</summary>
    public void Frame(Driver game)
    {
        game.Step();
        game.Run.Draw(_surface.Canvas, Viewport);
        _ = game.Run.Pointer.WantsHand;
    }

    public void Play(Driver game, int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame(game);
    }

    /// <summary>The least that a full picture can cost on this machine.</summary>
    public void CopyCanvas() => _surface.Canvas.DrawImage(_still, 0, 0, SKSamplingOptions.Default);

    public void Dispose()
    {
        _still.Dispose();
        _surface.Dispose();
    }
}
