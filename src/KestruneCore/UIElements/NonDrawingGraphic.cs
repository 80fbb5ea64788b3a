namespace KestruneCore.UIElements;

/// <summary>Stops the pointer and shows nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    public NonDrawingGraphic() => TakesPresses = true;

    protected override void Draw(Painter painter)
    {
    }
}
