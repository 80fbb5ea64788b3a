using Engine.Outside;
using SkiaSharp;

namespace Engine;

/// <summary>
/// One life of the application. It belongs to the thread that made it, which holds one run at a time;
/// the host feeds it input and frames, and the game reaches it through the engine's static classes.
/// </summary>
public sealed class Run : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    [ThreadStatic] static Run? _current;

    readonly FrameContext _context = new();
    readonly Subject<bool> _focusChanged = new();
    Renderer? _renderer;

    public Run(Blueprint blueprint, RunOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already has a run.");

        Blueprint = blueprint;
        Options = options;
        Clock = new FrameClock(options.WallClock);
        Saver = new Saver(options.Storage);
        _current = this;
        Stage = new Stage();
        Stage.Request(blueprint.FirstScene);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("This thread has no run.");

    public RunOptions Options { get; }
    public Stage Stage { get; }
    public PointerDevice Pointer { get; } = new();
    public KeyboardDevice Keyboard { get; } = new();
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    public string? StartUpFailure { get; private set; }

    internal Blueprint Blueprint { get; }
    internal RunSlots Slots { get; } = new();
    internal FrameClock Clock { get; }
    internal Saver Saver { get; }
    internal IObservable<bool> FocusChanged => _focusChanged;

    public void Frame(double realSeconds)
    {
        StandIns.Notifications.Poll();
        if (IsPaused)
            return;

        using var _ = _context.Enter();
        var now = Options.WallClock.GetUtcNow();
        if (Clock.Frame > 0 && now - Clock.UtcNow > SleepGap)
        {
            Pause();
            Resume();
        }

        Clock.Advance(realSeconds, now);
        Stage.StartNewComponents();
        Pointer.Deliver(Stage);
        Keyboard.Deliver();
        Clock.Scheduler.RunDueWork();
        _context.RunContinuations();
        Stage.Step();
        Stage.FinishFrame();
        Saver.SaveIfDue(Clock.RealTime);
    }

    public void Draw(SKCanvas canvas, Viewport viewport) => (_renderer ??= new Renderer()).Draw(Stage, canvas, viewport);

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        using var _ = _context.Enter();
        HasFocus = hasFocus;
        if (!hasFocus)
            Pointer.Abandon();
        Log.Guard(() => _focusChanged.OnNext(hasFocus));
        Stage.Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>The wall clock stays at the last frame, so that time slept counts as time away.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;

        using var _ = _context.Enter();
        IsPaused = true;
        Pointer.Abandon();
        Stage.Broadcast(component => component.OnPause(true));
        if (!Saver.IsHeld)
            Saver.SaveNow();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        using var _ = _context.Enter();
        IsPaused = false;
        Clock.UtcNow = Options.WallClock.GetUtcNow();
        Stage.Broadcast(component => component.OnPause(false));
    }

    public void Quit()
    {
        using var _ = _context.Enter();
        Pause();
        Stage.Broadcast(component => component.OnQuit());
        Saver.SaveNow();
    }

    /// <summary>Ends the run without a word to the game, as a crash would, unless <see cref="Quit"/> came first.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        _renderer?.Dispose();
        _current = null;
    }

    internal void FailStartUp(Exception error)
    {
        StartUpFailure ??= error.Message;
        Saver.Forbid();
        Log.Error(error);
    }
}
