namespace Engine;

/// <summary>The running application as the game sees it.</summary>
public static class Application
{
    static readonly PerRun<int> _targetFrameRate = new(() => 30);
    static readonly PerRun<bool> _keepsScreenAwake = new();

    public static string Version => Run.Current.Blueprint.Version;
    public static bool IsDebugBuild => Run.Current.Options.IsDebugBuild;
    public static IDevice Device => Run.Current.Options.Device;
    public static bool HasFocus => Run.Current.HasFocus;

    /// <summary>For services that are no components; they hear of a change before the components do.</summary>
    public static IObservable<bool> FocusChanged => Run.Current.FocusChanged;

    public static int TargetFrameRate { get => _targetFrameRate.Value; set => _targetFrameRate.Value = value; }
    public static bool KeepsScreenAwake { get => _keepsScreenAwake.Value; set => _keepsScreenAwake.Value = value; }

    public static string? StartUpFailure => Run.Current.StartUpFailure;

    /// <summary>What the player must be told about the save that this run started from, if anything.</summary>
    public static string? SaveLoadNotice => Run.Current.Options.Storage.LoadNotice;

    /// <summary>Why progress is not reaching the disk at present, if it isn't.</summary>
    public static string? SaveWriteProblem => Run.Current.Options.Storage.WriteProblem;

    /// <returns>False when nothing on the machine opens it.</returns>
    public static bool OpenLink(string address) => Device.OpenLink(address);

    public static void Quit() => Run.Current.WantsToQuit = true;

    /// <summary>Until the next scene has loaded only a quit saves, so that a failed start-up leaves no trace.</summary>
    public static void BeginStartUp() => Run.Current.Saver.IsHeld = true;

    /// <summary>Logs the error and forbids every save for the rest of the run.</summary>
    public static void FailStartUp(Exception error) => Run.Current.FailStartUp(error);
}
