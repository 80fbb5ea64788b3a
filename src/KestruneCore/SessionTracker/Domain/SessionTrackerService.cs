/*
 * Initialize adds this run to the stored session count and starts following scene loads; call it
 * once, since a second call would count the run and each later load twice. Scene counts are held
 * by name in this object alone and start empty. The first-session mark is separate from the
 * session count, and this class changes it only in TryMarkFirstSessionFinished.
 */
using KestruneCore.SceneManagement.Domain;
using KestruneCore.SessionTracker.Infrastructure;

namespace KestruneCore.SessionTracker.Domain;

/// <summary>Counts the runs of the game, and the scene loads of this one.</summary>
public sealed class SessionTrackerService(ISessionTrackerRepository sessionTrackerRepository)
{
    readonly ISessionTrackerRepository _sessionTrackerRepository = sessionTrackerRepository;
    readonly Dictionary<string, int> _sceneCount = [];

    public void Initialize()
    {
        if (IsFirstSession())
            Log.Info($"{LogType.SessionTracker} First session detected.");
        IncrementSessionCount();
        // Asking for this stream also makes SceneManager follow the engine's loads; scenes that
        // finished loading earlier are not counted.
        SceneManager.GetOnSceneChangeFinish().Subscribe(NewSceneLoaded);
    }

    public bool IsFirstSession() => _sessionTrackerRepository.IsFirstSession();

    public int GetSessionCount() => _sessionTrackerRepository.GetSessionCount();

    public void IncrementSessionCount() => _sessionTrackerRepository.SetSessionCount(GetSessionCount() + 1);

    public void TryMarkFirstSessionFinished()
    {
        // Once the mark is set, further calls neither write nor log.
        if (!IsFirstSession())
            return;

        _sessionTrackerRepository.SetFirstSessionFinished();
        Log.Info($"{LogType.SessionTracker} first session marked, next session will not be anymore 'first session'.");
    }

    /// <summary>
    /// A scene that has not been loaded gives 0.
    /// </summary>
    public int GetSceneCount(string scene) => _sceneCount.GetValueOrDefault(scene);

    void NewSceneLoaded(SceneChangeEvent evt)
    {
        // A new scene reads as 0, so its first load stores and logs 1, and the next one 2.
        var count = _sceneCount[evt.SceneName] = GetSceneCount(evt.SceneName) + 1;
        Log.Info($"{LogType.SessionTracker} Scene changed to {evt.SceneName} for the {count} time.");
    }
}
