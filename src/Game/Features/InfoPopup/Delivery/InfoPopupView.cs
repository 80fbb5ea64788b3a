/*
 * Fills an information popup with the text given on showing, and closes it from the close button
 * or a press outside.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.InfoPopup.Delivery;

/// <summary>A title and a text, for any feature that has something to explain.</summary>
public sealed class InfoPopupView : Popup
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Button CloseButton { get; init; }
    public required Button OutsideClickArea { get; init; }

    /// <summary>
    /// The parameters must be InfoPopupParameters, as any other type fails the cast.
    /// </summary>
    public override void Show(PopupParameters popupParameters)
    {
        Show();
        (Title.Text, Description.Text) = (InfoPopupParameters)popupParameters;
    }

    public void ClosePopup() => PopupManager.Hide<InfoPopupView>();

    protected override void OnCreate()
    {
        CloseButton.OnClick(ClosePopup);
        OutsideClickArea.OnClick(ClosePopup);
    }
}
