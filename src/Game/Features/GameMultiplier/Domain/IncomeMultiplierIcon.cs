/*
 * Shows the present income factor as a badge, and hides it when nothing raises income. It draws
 * once on creation and again whenever something that feeds IncomeFactor changes.
 */
using Game.Features.Vault.Domain;
using KestruneCore.Extensions;

namespace Game.Features.GameMultiplier.Domain;

public sealed class IncomeMultiplierIcon : Component
{
    public required Node Container { get; init; }
    public required Label Counter { get; init; }

    public void Redraw()
    {
        var factor = IncomeFactor.Current;
        Container.Active = factor > 1;
        Counter.Text = $"x{factor.ToGeneralString()}";
    }

    protected override void OnCreate()
    {
        Redraw();
        foreach (var type in GameMultiplierInitializer.Timed.Append(MultiplierTypes.PermanentIncomeMultiplier))
            type.OnSwitched().Subscribe(_ => Redraw()).AddTo(this);
        // The ad boost's size is a stat, so the factor can change without any multiplier being
        // switched.
        VaultBoostType.AdBoostMultiplier.OnStatUpdated().Subscribe(_ => Redraw()).AddTo(this);
    }
}
