namespace KestruneCore.UIElements;

/// <summary>Opens the links of the label that it sits on.</summary>
public sealed class LinkOpener : Component, IClickHandler
{
    public void OnPointerClick()
    {
        if (((Label)Node).LinkAt(Pointer.Position) is { } address)
            Application.OpenLink(address);
    }

    protected override void OnCreate() => Node.TakesPresses = true;
}
