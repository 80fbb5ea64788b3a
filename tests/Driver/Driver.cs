using System.Globalization;
using Game;
using Game.Scenes;

namespace Playing;

/// <summary>Plays the game without a window: it steps the frames, turns the clock and moves the real pointer.</summary>
public sealed partial class Driver : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>The wall clock when a driver is made.</summary>
    public static readonly DateTimeOffset Epoch = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    readonly Setup _setup;
    readonly ManualClock _wallClock = new() { Now = Epoch };
    readonly ISaveStorage _storage;
    int _starts;

    Driver(Setup setup)
    {
        _setup = setup;
        _storage = setup.Storage ?? new MemoryStorage { Saved = setup.Save?.ToJson() };
        Log = new RecordedLog([.. setup.ExpectedErrors]);
        Run = NewRun();
    }

    public Run Run { get; private set; }
    public RecordedLog Log { get; }
    public RecordedDevice Device { get; } = new();

    /// <summary>What has reached the storage, as opposed to what the run holds.</summary>
    public SaveData Saved => _storage.Saved is { } json ? SaveData.Parse(json) : new SaveData();

    public double Coins => Balance("Coins");
    public double Gems => Balance("Gems");

    /// <summary>The real game, in its city. Without a save it is a new game whose consent has been given.</summary>
    public static Driver Start(SaveData? save = null) => Start(new Setup { Save = save });

    public static Driver Start(Setup setup) => Open(setup with { Save = setup.Save ?? Saves.New() }, driver => driver.WaitForCity());

    /// <summary>Stops after the first frame, for what happens during start-up.</summary>
    public static Driver Boot(Setup? setup = null) => Open(setup ?? new Setup(), driver => driver.Step());

    /// <summary>A run of one scene and none of the game's services, for testing a part alone.</summary>
    public static Driver Blank(Action<Scene>? build = null, Setup? setup = null)
    {
        setup ??= new Setup();
        var scenes = new Dictionary<string, Action<Scene>> { ["Blank"] = build ?? (_ => { }) };
        return Boot(setup with { Blueprint = setup.Blueprint with { FirstScene = "Blank", Scenes = scenes } });
    }

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            _wallClock.Now += TimeSpan.FromTicks((long)Math.Round(frameSeconds * TimeSpan.TicksPerSecond));
            Run.Frame(frameSeconds);
            Log.ThrowIfErrors();
        }
    }

    /// <param name="frameSeconds">Longer frames, up to 0.25 s, pass a long wait sooner.</param>
    public void Wait(double seconds, double frameSeconds = FrameSeconds) => Step((int)Math.Round(seconds / frameSeconds), frameSeconds);

    /// <returns>The seconds that it took.</returns>
    public double WaitUntil(Func<bool> condition, double within = 60)
    {
        for (var frames = 0; frames * FrameSeconds <= within; frames++, Step())
        {
            if (condition())
                return frames * FrameSeconds;
        }

        throw new DriverException($"It did not happen within {within} s.");
    }

    public void WaitForCity() => WaitUntil(() => Scene.Active.Name == GameScene.Name, within: 5);

    /// <summary>Moves the wall clock alone. Forwards by over five seconds, the next frame takes it for sleep.</summary>
    public void ShiftClock(TimeSpan by) => _wallClock.Now += by;

    public void Minimise(TimeSpan duration)
    {
        Run.SetFocus(false);
        Run.Pause();
        ShiftClock(duration);
        Run.Resume();
        Run.SetFocus(true);
        Step();
    }

    /// <summary>Closes the window, and starts again on the same save after the time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        Run.Quit();
        Crash(away);
    }

    /// <summary>Like <see cref="Restart"/>, but the game is not told and nothing more is saved.</summary>
    public void Crash(TimeSpan away = default)
    {
        Run.Dispose();
        ShiftClock(away);
        Run = NewRun();
        Step();
        if (_setup.Blueprint.FirstScene == PendrakeGame.Blueprint.FirstScene)
            Step(3);
    }

    /// <summary>Lets go of the log's lines and the device's records, so that they do not count as the game's memory.</summary>
    public void ForgetRecordings()
    {
        Log.ForgetInfos();
        Device.Events.Clear();
        Device.Events.TrimExcess();
        Device.Rumbles.Clear();
        Device.Rumbles.TrimExcess();
    }

    public void Dispose()
    {
        Run.Dispose();
        Log.ThrowIfErrors();
    }

    static Driver Open(Setup setup, Action<Driver> open)
    {
        var driver = new Driver(setup);
        try
        {
            open(driver);
            return driver;
        }
        catch
        {
            driver.Run.Dispose();
            throw;
        }
    }

    static double Balance(string currency) => double.Parse(Preferences.GetString($"PlayerInventory.{currency}", "0"), CultureInfo.InvariantCulture);

    Run NewRun() => new(_setup.Blueprint, new RunOptions
    {
        Content = new EditedContent(_setup.ContentEdits),
        Storage = _storage,
        Device = Device,
        Log = Log,
        WallClock = _wallClock,
        Seed = _setup.Seed + 1000 * _starts++,
        IsDebugBuild = _setup.IsDebugBuild,
    });

    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }

    sealed class EditedContent(Dictionary<string, Func<string, string>> edits) : ContentFolder(ShippedPath)
    {
        public override string Read(string path) => edits.TryGetValue(path, out var edit) ? edit(base.Read(path)) : base.Read(path);
    }
}
