/*
 * Sells extra time on an income multiplier for gems. BuyWithGemsButton handles the payment, and
 * its success event extends the multiplier by the configured seconds.
 */
using Game.Features.GameMultiplier.Domain;
using Game.Features.Shop.Infrastructure;
using KestruneCore.Extensions;
using KestruneCore.GameMultiplier.Providers;

namespace Game.Features.Shop.Delivery;

public sealed class BuyMultiplierWithGemsView : Component
{
    public required BuyWithGemsButton BuyWithGemsButton { get; init; }
    public required Label TimerText { get; init; }
    public required Label MultiplierText { get; init; }
    public required BuyMultiplierWithGemsConfig Config { get; init; }

    /// <summary>
    /// Uses the same key as the label below, so the multiplier shown is the one that is bought.
    /// </summary>
    public void OnBuySuccess() => GameMultiplierProvider.GetGameMultiplierService().IncreaseTimedMultiplier(Config.Multiplier.Key(), Config.TimerSeconds);

    protected override void OnCreate()
    {
        BuyWithGemsButton.SetCost(Config.Cost);
        BuyWithGemsButton.GetOnBuySuccess().Subscribe(_ => OnBuySuccess()).AddTo(this);
        TimerText.Text = TimeSpan.FromSeconds(Config.TimerSeconds).ToDurationString();
        // Read once on creation, so the label does not follow later changes of the multiplier.
        MultiplierText.Text = $"x{GameMultiplierProvider.GetGameMultiplierService().GetMultiplierIncreased(Config.Multiplier.Key()).ToGeneralString()}";
    }
}
