/*
 * Translates SDL's window, mouse and keyboard events into calls on the run. GameLoop calls Pump
 * ahead of each frame to empty SDL's queue, and Wait while the window is minimised, which sleeps
 * until an event comes or the time is up and then pumps. Mouse positions become canvas positions
 * on the way, and events that match no case are dropped. SDL wants its events pumped on the thread
 * that set up video; Wake is for the others.
 */
namespace Desktop.Sdl;

/// <summary>Hands SDL's events to the run.</summary>
sealed unsafe class EventPump(Run run, Window window)
{
    static readonly Vector2 Nowhere = new(-1);

    readonly PressFocus _press = new(run, IsLeftButtonDown);

    public bool WasClosed { get; private set; }

    /// <summary>Ends a <see cref="Wait"/>, from any thread.</summary>
    public static void Wake()
    {
        // Handle has no case for this type, so the event only ends the wait. SDL copies it, so a
        // local will do.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    public void Pump()
    {
        _press.Settle();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void Wait(TimeSpan longest)
    {
        // Given null, SDL leaves the event in its queue, where Pump then finds it.
        SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);
        Pump();
    }

    /// <summary>Also without the focus, when the release went to another window.</summary>
    static bool IsLeftButtonDown() => (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;

            // After a pause the loop gives the focus back itself, once the run has resumed.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when !run.IsPaused:
                _press.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                run.Pointer.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            // While the button is held the last position stands, so a drag may leave the window.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_press.IsButtonDown:
                run.Pointer.Move(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moving first makes the press or release count at its own place, even if no
                // motion event led there.
                run.Pointer.Move(window.ToCanvas(e.button.x, e.button.y));
                _press.SetButton(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                run.Pointer.Turn(e.wheel.y);
                break;
            // A held key counts once, except Backspace, which goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                run.Keyboard.Press(key);
                break;
            // Characters come this way and not as keys; Launcher starts text input in debug builds
            // only.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                run.Keyboard.Type(text);
                break;
        }
    }
}
