using Game.Features.Ftue.Providers;

namespace Game.Features.Ftue.Delivery;

/// <summary>Does one thing and moves the guide on, whether or not that thing succeeded.</summary>
public abstract class FtueButton : Component
{
    public required Button Button { get; init; }

    protected virtual void Act()
    {
    }

    protected override void OnCreate() => Button.OnClick(() =>
    {
        Act();
        FtueProvider.GetFtueService().GoToNextVaultFtueStage();
    });
}
