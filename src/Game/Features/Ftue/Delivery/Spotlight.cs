namespace Game.Features.Ftue.Delivery;

/// <summary>Keeps its node over the place to press, or over the fallback while that place is not on screen.</summary>
public sealed class Spotlight : Component, IFrameListener
{
    const float Room = 6;

    public required Func<Node?> FindTarget { get; init; }
    public required Node Fallback { get; init; }

    public void OnFrame()
    {
        var target = FindTarget() is { IsLive: true } found ? found : Fallback;
        var topLeft = Vector2.Max(target.ScreenPoint(Vector2.Zero) - new Vector2(Room), Vector2.Zero);
        var bottomRight = Vector2.Min(target.ScreenPoint(Vector2.One) + new Vector2(Room), Viewport.CanvasSize);
        Node.Offset = topLeft;
        (Node.Width, Node.Height) = (MathF.Round(bottomRight.X - topLeft.X), MathF.Round(bottomRight.Y - topLeft.Y));
    }

    protected override void OnEnable() => OnFrame();
}
