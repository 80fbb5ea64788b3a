/*
 * Keeps the first-session flag and the session count in Preferences. Nothing is cached here, so a
 * read asks the store each time.
 */
using KestruneCore.SessionTracker.Domain;

namespace KestruneCore.SessionTracker.Infrastructure;

public sealed class PrefsSessionTrackerRepository : ISessionTrackerRepository
{
    const string FirstSessionKey = "SessionTracker.IsFirstSession";
    const string SessionCountKey = "SessionTracker.SessionCount";

    /// <summary>
    /// A missing key reads as 1, so a player without saved data is in the first session until
    /// SetFirstSessionFinished stores 0.
    /// </summary>
    public bool IsFirstSession() => Preferences.GetInt(FirstSessionKey, 1) == 1;

    public void SetFirstSessionFinished()
    {
        Preferences.SetInt(FirstSessionKey, 0);
        Preferences.Flush();
    }

    public int GetSessionCount() => Preferences.GetInt(SessionCountKey);

    public void SetSessionCount(int count) => Preferences.SetInt(SessionCountKey, count);
}
