namespace KestruneCore.PopupManagement;

/// <summary>A window that <see cref="PopupManager"/> builds from the template of its class name.</summary>
public abstract class Popup : Component
{
    public virtual void Show() => Node.Active = true;

    public virtual void Show(PopupParameters popupParameters) => Show();

    public virtual void Hide() => Node.Destroy();
}
