/*
 * Handles the gem payment for a shop card. The owner sets the cost and subscribes to the success
 * event; a click then checks the balance, spends the gems and raises success, or shows a toast and
 * raises failure. Balance updates repaint the price.
 */
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Shop.Delivery;

/// <summary>Shows a price and takes the gems; whoever follows its success hands out the goods.</summary>
public sealed class BuyWithGemsButton : Component
{
    readonly Subject<Unit> _onBuySuccess = new();
    readonly Subject<Unit> _onBuyFail = new();
    double _cost;

    public required Button Button { get; init; }
    public required Label CostText { get; init; }
    public required Color CanBuyColor { get; init; }
    public required Color CannotBuyColor { get; init; }

    /// <summary>
    /// The exact cost is enough: a price of 50 can be paid with 50 gems but not with 49.
    /// </summary>
    bool CanBuy => PlayerWalletProvider.GetPlayerWalletService().GetGemsAmount() >= _cost;

    public IObservable<Unit> GetOnBuySuccess() => _onBuySuccess;

    public IObservable<Unit> GetOnBuyFail() => _onBuyFail;

    public void SetCost(double cost)
    {
        _cost = cost;
        CostText.Text = cost.ToNotation();
        UpdateGemTextColor();
    }

    public void UpdateGemTextColor() => (CostText.Color, Button.Sprite) = CanBuy ? (CanBuyColor, Faces.Buy) : (CannotBuyColor, Faces.Unavailable);

    public void TryBuyWithGem()
    {
        // Checked again on the click. The button stays clickable in its unavailable look, so that
        // the player is told why nothing was bought.
        if (CanBuy)
        {
            // The gems go first, so they are already paid when subscribers hand out the goods.
            PlayerWalletProvider.Spend(CurrencyType.Gems, _cost);
            _onBuySuccess.OnNext(Unit.Default);
        }
        else
        {
            ToastProvider.Show("Not enough gems");
            _onBuyFail.OnNext(Unit.Default);
        }
    }

    protected override void OnCreate()
    {
        Button.OnClick(TryBuyWithGem);
        // Shows whatever cost is held by now. An owner may call SetCost before or after this: an
        // earlier price is kept, a later one replaces it.
        SetCost(_cost);
        PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Gems).Subscribe(_ => UpdateGemTextColor()).AddTo(this);
    }
}
