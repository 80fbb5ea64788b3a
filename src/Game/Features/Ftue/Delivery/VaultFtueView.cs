/*
 * Shows the guide's current stage and hides the one before, each time FtueService announces a
 * step. It removes its own node once the guide is complete.
 */
using Game.Features.Ftue.Providers;

namespace Game.Features.Ftue.Delivery;

public sealed class VaultFtueView : Component
{
    int _currentStage;

    public required IReadOnlyList<Node> Stages { get; init; }

    public void OnStageChanged()
    {
        var service = FtueProvider.GetFtueService();
        // Checked first, because the stage of a finished guide lies past the end of Stages.
        if (service.IsVaultFtueComplete())
        {
            Node.Destroy();
            return;
        }

        // On the first call this hides stage 0, which also covers a guide resumed at stage 1.
        Stages[_currentStage].Active = false;
        _currentStage = service.GetVaultFtueStage();
        Stages[_currentStage].Active = true;
    }

    protected override void OnCreate()
    {
        OnStageChanged();
        FtueProvider.OnNextVaultStage.Subscribe(_ => OnStageChanged()).AddTo(this);
    }
}
