/*
 * Draws one boost as a tile and passes its clicks to a VaultBoostPresenter. Initialize creates
 * that presenter, ties its lifetime to this component and fills title, icon and rarity through the
 * base class. Level and progress are drawn separately, by SetUnlockedState or SetMaxLevelState.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Presentation;

namespace Game.Features.Vault.Delivery;

/// <summary>A kind's tile.</summary>
public sealed class VaultBoostView : VaultCardView
{
    VaultBoostPresenter _presenter = null!;

    public required Button ItemButton { get; init; }
    public required Slider QuantitySlider { get; init; }
    public required Label QuantityText { get; init; }
    public required Image SliderSprite { get; init; }
    public required Sprite CanAffordSprite { get; init; }
    public required Sprite CannotAffordSprite { get; init; }
    public required Node CanAffordIcon { get; init; }

    public void Initialize(Boost boost, BoostItemConfig config, bool isNew)
    {
        Node.Name = config.Title;
        _presenter = new VaultBoostPresenter(this, config, boost).AddTo(this);
        _presenter.Initialize();
        ItemButton.OnClick(_presenter.ItemClicked);
        ShowKind(boost, config, isNew);
    }

    /// <summary>
    /// Shows progress within the current level, not the running total: with 7 cards, a current cost
    /// of 4 and a next cost of 10, the tile reads 3/6.
    /// </summary>
    public void SetUnlockedState(Boost boost)
    {
        var (quantity, cost) = (boost.GetDisplayQuantity(), boost.GetDisplayCostToUpgrade());
        ShowLevel(boost.Level);
        ShowProgress($"{quantity}/{cost}", quantity, cost);
        CanAffordIcon.Active = CanAffordUpgrade(boost);
    }

    /// <summary>
    /// There is no next cost at the top, so 1 of 1 stands in to fill the bar and select the
    /// affordable sprite.
    /// </summary>
    public void SetMaxLevelState(int level)
    {
        ShowLevel(level);
        ShowProgress("MAXED", 1, 1);
        CanAffordIcon.Active = false;
    }

    public void HideNewIndicator() => Face.NewIndicatorContainer.Active = false;

    public static bool CanAffordUpgrade(Boost boost) => boost.GetDisplayQuantity() >= boost.GetDisplayCostToUpgrade();

    void ShowProgress(string text, int value, int maximum)
    {
        QuantityText.Text = text;
        QuantitySlider.MaxValue = maximum;
        QuantitySlider.Value = value;
        SliderSprite.Sprite = value >= maximum ? CanAffordSprite : CannotAffordSprite;
    }
}
