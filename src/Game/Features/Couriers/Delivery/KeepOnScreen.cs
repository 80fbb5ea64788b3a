namespace Game.Features.Couriers.Delivery;

/// <summary>Slides a bubble sideways where the edge of the screen would cut it.</summary>
sealed class KeepOnScreen : Component, IFrameListener
{
    const float Gap = 6;

    public void OnFrame()
    {
        var middle = Node.ScreenCenter.X - Node.Offset.X;
        var reach = Node.Size.X / 2 + Gap;
        Node.Offset = Node.Offset with { X = Math.Clamp(middle, reach, Viewport.CanvasWidth - reach) - middle };
    }

    protected override void OnStart() => OnFrame();
}
