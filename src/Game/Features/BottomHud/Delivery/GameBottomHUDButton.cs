namespace Game.Features.BottomHud.Delivery;

/// <summary>The content behind one tab.</summary>
public abstract class GameBottomHUDButton : Component
{
    public abstract void Open(string? metadata);

    public abstract void Close();
}
