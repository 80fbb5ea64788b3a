/*
 * Draws the upgrade row in its locked, running and maxed states, for a dish or for a common
 * upgrade. The methods read the view data, dish and presenter that Init stores, so Init comes
 * first. The level and the cost last shown are remembered, which lets repeated calls skip the work
 * of drawing them again.
 */
using KestruneCore.Extensions;

namespace Game.Features.Upgrades.Delivery;

public sealed partial class UpgradeButton
{
    const float SpentButtonAlpha = 0.75f;

    /// <summary>
    /// 0 means that no level has been drawn, as displayed levels are one above the stored ones.
    /// </summary>
    int _currentDisplayLevel;
    /// <summary>
    /// Null until a cost is shown, so that even a first cost of 0 is written.
    /// </summary>
    double? _displayedCost;
    Tween? _celebration;

    /// <summary>
    /// Only for a row whose Init received a dish; the duration is read from it.
    /// </summary>
    public void SetDishLayout()
    {
        ShowDishLabels(true);
        DurationValueText.Text = _dish!.PreparationTime.ToDurationString();
    }

    public void SetCommonLayout()
    {
        ShowDishLabels(false);
        CurrentValueLabelText.Text = _viewData.ShortDescription;
    }

    public void SetMaxLevelData(int maxLevel, double value)
    {
        // The last level is also the last milestone, and brings the last vehicle.
        DisplayIcon(-1);
        DisplayLocked(false);
        (MaxBadge.Active, CostIcon.Active, BuyButton.Interactable) = (true, false, false);
        // The button keeps its enabled sprite below, so this dimming and the MAX text mark it as
        // spent.
        BuyButton.Alpha = SpentButtonAlpha;
        (NextLevelCostText.Text, NextLevelCostText.Color, BuyButton.Sprite) = ("MAX", NewLevelCostTextColor, EnabledBuyButtonSprite);
        // maxLevel counts from 0 as stored: 24 is shown as Lv. 25.
        CurrentLevelText.Text = $"Lv. {maxLevel + 1}";
        CurrentValueText.Text = value.ToNotation();
        GainedValueText.Text = "";
        // Fills the bar whatever range the last milestone left on it.
        LevelSlider.Value = LevelSlider.MaxValue;
        SliderCurrentValueText.Text = "Maxed";
    }

    public void FillLockedUpgradeData(double currentValue)
    {
        // Hides the level and the gain, so neither needs a text here.
        DisplayLocked(true);
        LevelSlider.Value = 0;
        SliderCurrentValueText.Text = "LOCKED";
        DisplayCurrentValueText(currentValue);
    }

    public void FillCommonData(int displayLevel, int milestoneIndex, int previousMilestone, int nextMilestone, double currentValue, double nextValue)
    {
        // The level alone decides whether to redraw; the other arguments count only when it has
        // changed.
        if (displayLevel == _currentDisplayLevel)
            return;

        _currentDisplayLevel = displayLevel;
        DisplayLocked(false);
        CurrentLevelText.Text = $"Lv. {displayLevel.ToNotation()}";

        // Progress counts from the previous milestone: level 13 between 10 and 25 shows 3/15, and
        // the slider stands at 3 of 15.
        var (span, progress) = (nextMilestone - previousMilestone, displayLevel - previousMilestone);
        DisplayIcon(milestoneIndex);
        DisplayCurrentValueText(currentValue);
        DisplayCurrentProgressText(span, progress);
        DisplayNewGainText(currentValue, nextValue);
        SetSlider(progress, span);
    }

    public void EnableCostLayout(double cost) => DisplayCost(cost, NewLevelCostTextColor, EnabledBuyButtonSprite);

    /// <summary>
    /// Changes only the look; whether the button can be pressed is left as it was.
    /// </summary>
    public void DisableCostLayout(double cost) => DisplayCost(cost, DisabledLevelCostColor, DisabledBuyButtonSprite);

    public void Celebrate()
    {
        // Levels can rise faster than the effect ends, and two tweens would then drive the same
        // scales and opacity.
        _celebration?.Kill();
        Flash.Opacity = 1;
        _celebration = Tween.Together(Header.PunchScale(0.16f, 0.28f), CurrentLevelText.PunchScale(0.3f, 0.28f), Flash.FadeTo(0, 0.4f));
    }

    void ShowDishLabels(bool isDish)
    {
        // A common row names its value in words, while a dish's row shows an image and adds its
        // duration.
        CurrentValueLabelText.Active = !isDish;
        CurrentValueLabelImage.Active = DurationLabelImage.Active = DurationValueText.Active = isDish;
    }

    void DisplayLocked(bool isLocked)
    {
        (Header.Color, Background.Color, UpgradeTitleText.Color) = isLocked
            ? (LockeHeaderColor, LockedBGColor, LockedTitleColor)
            : (UnlockedHeaderColor, UnlockedBGColor, UnlockedTitleColor);
        CurrentLevelText.Active = GainedValueText.Active = !isLocked;
        LockBadge.Active = isLocked;
    }

    void DisplayIcon(int milestoneIndex) => UpgradeIconImage.Sprite = _viewData.SpriteAt(milestoneIndex);

    void DisplayCurrentValueText(double value) => CurrentValueText.Text = Format(value, "");

    /// <summary>
    /// The presenter may replace the fraction with a text of its own.
    /// </summary>
    void DisplayCurrentProgressText(int span, int progress) =>
        SliderCurrentValueText.Text = _presenter!.ShouldOverrideProgressText() ? _presenter.GetProgressOverridenText() : $"{progress}/{span}";

    // The notation rounds up, and would turn the subtraction's error into a whole last digit.
    void DisplayNewGainText(double current, double next) => GainedValueText.Text = Format(Math.Round(next - current, 9), "+ ");

    void SetSlider(float value, float maxValue)
    {
        // The maximum goes first, so that the value is set against the new range.
        LevelSlider.MaxValue = maxValue;
        LevelSlider.Value = value;
    }

    void DisplayCost(double cost, Color color, Sprite face)
    {
        // The notation is built only for a new cost; the colour and the sprite are set each time,
        // as they can change while the cost stays.
        if (cost != _displayedCost)
            (_displayedCost, NextLevelCostText.Text) = (cost, cost.ToNotation());

        (NextLevelCostText.Color, BuyButton.Sprite) = (color, face);
    }

    /// <summary>
    /// A share is multiplied by 100 first, so 0.25 is formatted as 25 and followed by a percent
    /// sign. The sign travels inside the number format.
    /// </summary>
    string Format(double value, string sign) =>
        DisplayPercentageGain ? (value * 100).ToNotation(sign + "0.#", 1) + "%" : value.ToNotation(sign + "0.##");
}
