/*
 * Shows one boost in detail, with its current and next value, and passes upgrade clicks to a
 * VaultDetailsPopupPresenter. Show unpacks the parameters into _config and the two display flags,
 * sets up the embedded tile, and then creates the presenter and hands it the boost. The order
 * matters: the texts and value formats read _config, and the upgrade click is bound to _presenter.
 * The remaining methods each redraw one part of the popup.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Presentation;
using Game.Features.Vault.Providers;
using KestruneCore.Extensions;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.Vault.Delivery;

public sealed class VaultDetailsPopupView : Popup
{
    VaultDetailsPopupPresenter _presenter = null!;
    BoostItemConfig _config = null!;
    bool _displayPercentageGain;
    bool _displayPlusIcon;
    IDisposable? _upgradeListener;

    public required VaultBoostView BoostView { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BackgroundCloseButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Label ShortDescription { get; init; }
    public required Label CurrentStatValue { get; init; }
    public required Label AdditionalStatValue { get; init; }
    public required Node ArrowIcon { get; init; }
    public required Image UpgradeButtonImage { get; init; }
    public required Sprite DefaultUpgradeButtonSprite { get; init; }
    public required Sprite NotAvailableUpgradeButtonSprite { get; init; }
    public required Label UpgradeButtonText { get; init; }
    public required Color DefaultUpgradeButtonTextColor { get; init; }
    public required Color NotAvailableUpgradeButtonTextColor { get; init; }
    public required Node DuplicatesHint { get; init; }
    public required ParticleEffect LevelUpBurst { get; init; }

    public override void Show(PopupParameters popupParameters)
    {
        Show();
        (var boost, _config) = (VaultDetailsPopupParameters)popupParameters;
        (_displayPercentageGain, _displayPlusIcon) = (_config.ShouldShowAsPercentage, _config.ShouldShowPlusIcon);
        BoostView.Initialize(boost, _config, isNew: false);
        CreatePresenter(boost);
    }

    public void CreatePresenter(Boost boost)
    {
        _presenter = new VaultDetailsPopupPresenter(ToastProvider.GetOnToastNotificationShow(), this, VaultProvider.GetVaultService());
        // Initialize runs only once the field is set, because InitializeCommonData binds the
        // upgrade click to _presenter and would fail on null.
        _presenter.Initialize(boost);
    }

    public void InitializeCommonData()
    {
        (Title.Text, Description.Text, ShortDescription.Text) = (_config.Title, _config.Description, _config.ShortDescription);
        CloseButton.OnClick(VaultDetailsPopupPresenter.Close);
        BackgroundCloseButton.OnClick(VaultDetailsPopupPresenter.Close);
        // This subscription is kept, unlike the two for closing, so that SetMaxLevelState can end
        // it while the popup stays open.
        _upgradeListener = UpgradeButton.OnClick(_presenter.TryUpgrade);
    }

    /// <summary>
    /// Needs an upgrade below its top level, since it asks for the next value.
    /// </summary>
    public void SetUnlockedState(Upgrade upgrade)
    {
        CurrentStatValue.Text = GetCurrentValueText(upgrade.GetUpgradeValue());
        AdditionalStatValue.Text = GetCurrentValueText(upgrade.GetNextUpgradeValue());
        AdditionalStatValue.Active = ArrowIcon.Active = true;
    }

    /// <summary>
    /// Takes away all that speaks of a next level: the arrow, the added value, the button and the
    /// hint about duplicates. Nothing here shows the button again or renews its listener, so the
    /// step is final for this popup.
    /// </summary>
    public void SetMaxLevelState(Upgrade upgrade)
    {
        CurrentStatValue.Text = GetCurrentValueText(upgrade.GetUpgradeValue());
        AdditionalStatValue.Active = ArrowIcon.Active = false;
        _upgradeListener?.Dispose();
        UpgradeButton.Active = DuplicatesHint.Active = false;
    }

    /// <summary>
    /// Changes the look alone. The click listener stays, so a press on the unavailable button still
    /// reaches TryUpgrade.
    /// </summary>
    public void RedrawUpgradeButton(bool isAvailable) => (UpgradeButtonImage.Sprite, UpgradeButtonText.Color) = isAvailable
        ? (DefaultUpgradeButtonSprite, DefaultUpgradeButtonTextColor)
        : (NotAvailableUpgradeButtonSprite, NotAvailableUpgradeButtonTextColor);

    public void CelebrateLevelUp()
    {
        BoostView.Node.PunchScale(0.15f, 0.35f);
        LevelUpBurst.Play();
    }

    /// <summary>
    /// Percentages are stored as fractions: 0.15 is formatted as 15, and with both flags set it
    /// gets a plus in front and a percent sign behind. FractionsToShow counts only for percentages;
    /// plain values pass a fixed 1.
    /// </summary>
    public string GetCurrentValueText(double value) =>
        (_displayPlusIcon ? "+" : "")
        + (_displayPercentageGain ? $"{(value * 100).ToNotation("0.#", _config.FractionsToShow)}%" : value.ToNotation("0.##", 1));
}
