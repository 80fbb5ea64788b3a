using Game.Features.OfflineProgression.Domain;
using Game.Features.OfflineProgression.Providers;
using Game.Scenes;
using KestruneCore.PopupManagement;
using KestruneCore.SessionTracker.Providers;

namespace Game.Features.OfflineProgression.Delivery;

/// <summary>Notes when the player leaves, and offers the reward when they are back.</summary>
public sealed class OfflineProgressionController : Component
{
    OfflineProgressionService _offlineProgressionService = null!;
    bool _hasStarted;
    double _offeredSeconds;

    protected override void OnCreate() => _offlineProgressionService = OfflineProgressionProvider.GetOfflineProgressionService();

    protected override void OnStart()
    {
        _hasStarted = true;
        if (SessionTrackerProvider.GetSessionTrackerService().GetSceneCount(GameScene.Name) == 1)
            OnPause(false);

        // With every save, so that a crash does not pay for the time just played as time away.
        Preferences.BeforeWrite.Subscribe(_ => KeepLastPlayedTime()).AddTo(this);
    }

    protected override void OnPause(bool isPaused)
    {
        // In both cases the stored time still stands for an absence that has not been paid.
        if (!_hasStarted || PopupManager.IsShowing<OfflineProgressionPopupView>())
            return;

        if (isPaused)
            _offlineProgressionService.SaveLastPlayedTime(Clock.UtcNow);
        else if (IsRewardDue())
        {
            _offeredSeconds = _offlineProgressionService.GetOfflineEffectiveTimeInSeconds();
            PopupManager.Show<OfflineProgressionPopupView>();
        }
        else
            OfflineProgressionProvider.OnProgressionProcessed().OnNext(Unit.Default);
    }

    /// <summary>
    /// While the popup is up its absence is still unpaid, so it is kept behind the moment: after a crash that
    /// absence is offered again with the time the game was down, but not the time the popup was up.
    /// </summary>
    void KeepLastPlayedTime()
    {
        var unpaid = PopupManager.IsShowing<OfflineProgressionPopupView>() ? _offeredSeconds : 0;
        _offlineProgressionService.SaveLastPlayedTime(Clock.UtcNow.AddSeconds(-unpaid));
    }

    bool IsRewardDue() =>
        _offlineProgressionService.GetOfflineEffectiveTimeInSeconds() >= OfflineProgressionProvider.OfflineSettingsConfig.MinSecondsOfflineTime
        && _offlineProgressionService.GetOfflineCoinsReward() > 0;
}
