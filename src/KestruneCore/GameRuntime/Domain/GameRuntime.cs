/*
 * Start-up runs in two phases: OnCreate claims the per-run instance and runs the awake steps, then
 * OnStart runs the start steps, waits for the async ones and loads the first scene. An exception
 * in either phase goes to Application.FailStartUp, and the phase ends there.
 */
using KestruneCore.SceneManagement.Domain;

namespace KestruneCore.GameRuntime.Domain;

/// <summary>The boot object: runs every start-up step in order, then loads the first game scene.</summary>
public sealed class GameRuntime : Component
{
    static readonly PerRun<GameRuntime?> _instance = new();

    public required IReadOnlyList<GameInitializer> GameAwakeInitializers { get; init; }
    public required IReadOnlyList<GameInitializer> GameStartInitializers { get; init; }
    public required IReadOnlyList<GameAsyncInitializer> GameAsyncInitializers { get; init; }
    public required string FirstGameSceneToLoad { get; init; }

    protected override void OnCreate()
    {
        // A later boot object removes itself while the first still exists, before it touches the
        // start-up state.
        if (_instance.Value.Exists())
        {
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        Node.KeepAcrossScenes();
        Application.BeginStartUp();
        try
        {
            Initialize(GameAwakeInitializers);
        }
        catch (Exception error)
        {
            Application.FailStartUp(error);
        }
    }

    /// <summary>
    /// Nothing can await an async void method, so the catch has to be inside: no caller could
    /// handle an exception that escaped.
    /// </summary>
    protected override async void OnStart()
    {
        // After a recorded failure neither the remaining steps nor the first scene may run.
        if (Application.StartUpFailure is not null)
            return;

        try
        {
            Initialize(GameStartInitializers);
            await InitializeAsync(GameAsyncInitializers);
            OnAsyncInitializationComplete();
        }
        catch (Exception error)
        {
            Application.FailStartUp(error);
        }
    }

    static void Initialize(IReadOnlyList<GameInitializer> initializers)
    {
        foreach (var initializer in initializers)
            initializer.Initialize();
    }

    /// <summary>
    /// The tasks are started in list order but run side by side, so a step cannot count on an
    /// earlier one having finished.
    /// </summary>
    static Task InitializeAsync(IReadOnlyList<GameAsyncInitializer> initializers) =>
        Task.WhenAll(initializers.Select(initializer => initializer.Initialize()));

    void OnAsyncInitializationComplete() => SceneManager.LoadScene(FirstGameSceneToLoad);
}
