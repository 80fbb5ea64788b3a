/*
 * Loads scenes by name and offers two streams per run. LoadScene sends the start itself, while the
 * finish is relayed from the engine's Loaded event, so a load that bypasses LoadScene can appear
 * only in the second.
 */
using KestruneCore.SceneManagement.Infrastructure;

namespace KestruneCore.SceneManagement.Domain;

public static class SceneManager
{
    /// <summary>
    /// Subscribing to the engine inside the factory ties it to the creation of the subject, so
    /// repeated requests in a run do not relay a load twice.
    /// </summary>
    static readonly PerRun<Subject<SceneChangeEvent>> _onSceneChangedFinish = new(() =>
    {
        Scene.Loaded.Subscribe(EngineSceneLoaded);
        return new();
    });

    static readonly PerRun<Subject<SceneChangeEvent>> _onSceneChangedStart = new(() => new());

    public static void LoadScene(string sceneName)
    {
        Log.Info($"{LogType.SceneManagement} Start Load Scene: {sceneName}");
        // Sent before the engine is asked to load, so listeners can act ahead of the change.
        GetOnSceneChangeStart().OnNext(new SceneChangeEvent(sceneName));
        Scene.Load(sceneName);
    }

    public static Subject<SceneChangeEvent> GetOnSceneChangeStart() => _onSceneChangedStart.Value;

    /// <summary>Loads are followed only from the first request for this stream on.</summary>
    public static Subject<SceneChangeEvent> GetOnSceneChangeFinish() => _onSceneChangedFinish.Value;

    public static Scene GetActiveScene() => Scene.Active;

    static void EngineSceneLoaded(Scene scene)
    {
        Log.Info($"{LogType.SceneManagement} Finish Load Scene: {scene.Name}");
        GetOnSceneChangeFinish().OnNext(new SceneChangeEvent(scene.Name));
    }
}
