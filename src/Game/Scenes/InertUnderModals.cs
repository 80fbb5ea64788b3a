namespace Game.Scenes;

/// <summary>Lets presses pass through its node while something is open in one of the holders.</summary>
sealed class InertUnderModals : Component, IFrameListener
{
    public required Node[] Holders { get; init; }

    public void OnFrame() => Node.Interactive = Array.TrueForAll(Holders, static holder => holder.Children.Count == 0);
}
