/*
 * Shows the permanent offline income multiplier as a badge such as "x2", read on creation and
 * again on each switch event.
 */
using KestruneCore.Extensions;

namespace Game.Features.GameMultiplier.Domain;

public sealed class OfflineProgressionMultiplierIcon : Component
{
    const MultiplierTypes Shown = MultiplierTypes.PermanentOfflineIncomeMultiplier;

    public required Node Container { get; init; }
    public required Label Counter { get; init; }

    public void Redraw()
    {
        var factor = Shown.CurrentValue();
        // A factor of 1 changes nothing, so the badge hides.
        Container.Active = factor > 1;
        Counter.Text = $"x{factor.ToGeneralString()}";
    }

    protected override void OnCreate()
    {
        Redraw();
        Shown.OnSwitched().Subscribe(_ => Redraw()).AddTo(this);
    }
}
