/*
 * Offers a locked building for sale. Show takes the presenter from the parameters and fills in
 * picture and text; the overrides then answer the base popup's questions about price, purchase and
 * closing through that presenter.
 */
using Game.Features.Buildings.Presentation;
using Game.Features.Cities.Delivery;
using Game.Features.Cities.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.Buildings.Delivery;

public sealed class BuildingPopup : UnlockPopup
{
    BuildingPresenter _presenter = null!;

    /// <summary>The part of the popup that makes the offer.</summary>
    public required Node UnlockView { get; init; }

    protected override double UnlockPrice => _presenter.Building.UnlockPrice;

    public override void Show(PopupParameters popupParameters)
    {
        // Must come first: the picture lookup below, UnlockPrice and Unlock all read this field.
        // Parameters of another type make the cast throw.
        _presenter = ((BuildingPopupParameters)popupParameters).Presenter;
        Parts.Picture.Sprite = Resources.Sprite(CityProvider.Map.Buildings.First(lot => lot.Id == _presenter.Building.Id).Sprite);
        UnlockView.Active = true;
        Offer("New Building", "Expand your delivery zone by unlocking this building");
    }

    protected override void Unlock() => _presenter.Unlock();

    protected override void Close() => PopupManager.Hide<BuildingPopup>();
}
