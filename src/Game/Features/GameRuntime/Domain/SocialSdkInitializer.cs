/*
 * Activates the social SDK, initializing it first if it is not ready yet.
 */
using Engine.Outside;
using Game.Features.GameRuntime.Infrastructure;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class SocialSdkInitializer : GameInitializer
{
    public ISocialNetwork Network { get; init; } = StandIns.Social;

    public override void Initialize()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Initialize(InitCallback, OnHideApp);
    }

    /// <summary>
    /// Time stands still while the SDK covers the game, and runs at normal speed afterwards.
    /// </summary>
    static void OnHideApp(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    /// <summary>
    /// Checks again, since being called back does not prove that initialization succeeded.
    /// </summary>
    void InitCallback()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Log.Info($"{LogType.GameRuntime} The social SDK failed to initialize.");
    }
}
