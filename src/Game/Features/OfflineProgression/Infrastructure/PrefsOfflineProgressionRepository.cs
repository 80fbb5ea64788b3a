/*
 * Keeps the last-played time in Preferences as whole seconds since the Unix epoch, and trusts a
 * stored number only if StoredTime.Sanitize returns it unchanged.
 */
using Game.Features.OfflineProgression.Domain;

namespace Game.Features.OfflineProgression.Infrastructure;

public sealed class PrefsOfflineProgressionRepository : IOfflineProgressionRepository
{
    public const string Key = "OfflineProgression.lastPlayedTime";

    readonly DateTime _epochStart = DateTime.UnixEpoch;

    /// <summary>Without a stored date it is now, so that nothing is paid.</summary>
    public DateTime GetLastPlayedTime() =>
        Preferences.FindLong(Key) is { } seconds && StoredTime.Sanitize(seconds) == seconds ? _epochStart.AddSeconds(seconds) : Clock.UtcNow;

    /// <summary>
    /// Integer division drops the fraction, so 10.9 seconds is stored as 10.
    /// </summary>
    public void SaveLastPlayedTime(DateTime time) => Preferences.SetLong(Key, (time - _epochStart).Ticks / TimeSpan.TicksPerSecond);
}
