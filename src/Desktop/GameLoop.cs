using Desktop.Sdl;
using Engine.Outside;

namespace Desktop;

/// <summary>Gives a run its frames while the window shows, and rests while it is minimised.</summary>
sealed class GameLoop(Run run, Window window, Speaker speaker, Gamepads gamepads, QuitSignals quit)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(1);

    readonly EventPump _events = new(run, window);
    readonly FramePacer _pacer = new();
    int _exitCode = Exit.Success;

    bool IsOver => quit.WasReceived || _events.WasClosed || run.WantsToQuit;

    public int Play()
    {
        for (_events.Pump(); !IsOver; _events.Pump())
        {
            if (window.IsMinimised)
                Rest();
            else
                Frame();
        }

        run.Quit();
        return _exitCode;
    }

    void Frame()
    {
        run.Frame(_pacer.BeginFrame());
        if (_exitCode == Exit.Success && run.StartUpFailure is { } failure)
            _exitCode = Exit.Failure($"The game could not start. {failure}");

        window.Present(run);
        window.ShowsHand = run.Pointer.WantsHand;
        window.KeepsScreenAwake = Application.KeepsScreenAwake;
        speaker.Feed();
        _pacer.WaitForNextFrame(Application.TargetFrameRate);
    }

    void Rest()
    {
        run.SetFocus(false);
        run.Pause();

        // Open devices keep SDL's threads and its event wait ticking; each opens again when it is next used.
        speaker.Close();
        gamepads.Close();
        window.KeepsScreenAwake = false;

        while (window.IsMinimised && !IsOver)
        {
            _events.Wait(MinimisedNap);
            StandIns.Notifications.Poll();
        }

        if (IsOver)
            return;
        run.Resume();
        run.SetFocus(window.HasFocus);
        _pacer.Restart();
    }
}
