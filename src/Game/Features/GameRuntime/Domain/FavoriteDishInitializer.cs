/*
 * Restarts the favorite dish timers at initialization and again whenever the game comes back from
 * a pause.
 */
using Game.Features.FavoriteDishes.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class FavoriteDishInitializer : GameInitializer
{
    public override void Initialize() => FavoriteDishProvider.GetFavoriteDishService().RestartAllTimers();

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            Initialize();
    }
}
