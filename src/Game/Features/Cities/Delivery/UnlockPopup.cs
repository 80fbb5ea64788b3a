/*
 * Sells one thing for coins: a subclass supplies the price, the unlocking and the closing, and
 * calls Offer to fill in the texts and wire the buttons. From then on a wallet update redraws the
 * unlock button and the price colour. A tap on the unlock button checks the balance again, then
 * either shows a toast or unlocks, charges and closes.
 */
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Cities.Delivery;

/// <summary>Offers something on the map for coins.</summary>
public abstract class UnlockPopup : Popup
{
    readonly CompositeDisposable _compositeDisposable = [];

    public required UnlockPopupParts Parts { get; init; }

    protected abstract double UnlockPrice { get; }

    protected abstract void Unlock();

    protected abstract void Close();

    /// <summary>Shows the popup, once it knows what it is for.</summary>
    protected void Offer(string title, string description)
    {
        Show();
        (Parts.TitleText.Text, Parts.DescriptionText.Text, Parts.PriceText.Text) = (title, description, UnlockPrice.ToNotation());
        Parts.OutsideTapArea.OnClick(Close);
        Parts.ClosePopupButton.OnClick(Close);
        Parts.UnlockButton.OnClick(OnUnlockButtonClicked);
        PlayerWalletProvider.OnPlayerWalletUpdated().Subscribe(_ => Redraw()).AddTo(_compositeDisposable);
        // Sets the look for the present balance without waiting for a wallet change.
        Redraw();
    }

    /// <summary>
    /// Ends the wallet subscription, so that a later update does not redraw a destroyed popup.
    /// </summary>
    protected override void OnDestroy() => _compositeDisposable.Dispose();

    /// <summary>
    /// A balance equal to the price is enough.
    /// </summary>
    bool IsCoinsEnough() => PlayerWalletProvider.GetPlayerWalletService().GetCoinsAmount() >= UnlockPrice;

    void Redraw() => (Parts.UnlockButton.Sprite, Parts.PriceText.Color) = IsCoinsEnough()
        ? (Parts.ActiveUnlockButtonSprite, Parts.ActiveUnlockButtonTextColor)
        : (Parts.InactiveUnlockButtonSprite, Parts.InactiveUnlockButtonTextColor);

    void OnUnlockButtonClicked()
    {
        if (!IsCoinsEnough())
        {
            ToastProvider.Show("Not enough coins");
            return;
        }

        Unlock();
        PlayerWalletProvider.Spend(CurrencyType.Coins, UnlockPrice);
        Close();
    }
}
