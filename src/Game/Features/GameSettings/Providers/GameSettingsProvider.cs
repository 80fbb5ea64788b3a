/*
 * Hands out the game settings repository as an interface, so callers do not depend on its storage
 * in the preferences.
 */
using Game.Features.GameSettings.Domain;
using Game.Features.GameSettings.Infrastructure;

namespace Game.Features.GameSettings.Providers;

public static class GameSettingsProvider
{
    static readonly PerRun<PrefsGameSettingsRepository> _gameSettingsRepository = new(() => new());

    public static IGameSettingsRepository GetGameSettingsRepository() => _gameSettingsRepository.Value;
}
