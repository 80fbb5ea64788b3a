/*
 * Plays the game with weighted random actions and checks it after each one. Play draws moves from
 * a deck, and Idle only lets time pass; both end each step in Check, which looks for a failed
 * start and then hands over to Invariants. Every choice comes from the round's dice, which other
 * helpers share, so one draw more or less changes all that follows for a given seed.
 */
using KestruneCore.PopupManagement;

namespace Workbench.Soak;

/// <summary>Does at random whatever a player or their machine might, and has the invariants checked after each action.</summary>
sealed class RandomPlayer(Driver game, Round round)
{
    const double LongFrame = 0.25;

    readonly Random _dice = round.Dice;
    readonly WayOut _wayOut = new(game, round);
    /// <summary>
    /// Null until the first check inside the city.
    /// </summary>
    Invariants? _invariants;

    /// <summary>For a save folder, which is opened anew for each start and so cannot be restarted on by the driver.</summary>
    public bool StaysInOneRun { get; init; }

    public void Play(int actions)
    {
        (int Weight, string Name, Action Do)[] moves =
        [
            (560, "tap", () => game.TapAt(Aim())),
            (60, "double tap", () => TapRepeatedly(Aim())),
            (50, "stray tap", () => game.TapAt(Noted(_dice.Point()))),
            (25, "hold", () => Hold(Aim())),
            (70, "drag", Drag),
            (50, "wheel", () => game.Wheel(Noted(_dice.Point()), _dice.Next(-12, 13))),
            (100, "wait", () => game.Wait(_dice.Magnitude(0.1, 2), frameSeconds: 0.1)),
            (6, "long wait", () => game.Wait(_dice.Magnitude(5, 150), LongFrame)),
            (12, "pause", () => Interrupt(() => game.Minimise(Span()))),
            (20, "focus change", () => Interrupt(() => game.Run.SetFocus(!game.Run.HasFocus))),
            (8, "clock forwards", () => Interrupt(() => game.ShiftClock(Span()))),
            (8, "clock back", () => Interrupt(() => game.ShiftClock(-Span()))),
            (StaysInOneRun ? 0 : 1, "restart", () => game.Restart(Away())),
            (StaysInOneRun ? 0 : 1, "crash", () => game.Crash(Away())),
            (3, "picture", () => game.Render(0.5f).Dispose()),
            (15, "way out", _wayOut.Find),
        ];
        // A weight is a number of cards: a tap has 560 of 989, about 57 percent. Weight 0 leaves a
        // move out altogether.
        var deck = moves.SelectMany(move => Enumerable.Repeat(move, move.Weight)).ToList();

        for (var action = 1; action <= actions; action++)
        {
            var move = _dice.Pick(deck);
            // Noted before the move is made, so that a move that throws is the last in the notes.
            round.Note($"{action}: {move.Name}");
            round.Tally.Count("actions", move.Name);
            move.Do();
            game.Step(_dice.Next(3), _dice.Pick(Driver.FrameSeconds, Driver.FrameSeconds, 0.1, LongFrame));
            Check();
        }

        _wayOut.Find();
    }

    /// <summary>
    /// Waits in pieces of one second, so that a fault is caught close to when it arises.
    /// </summary>
    public void Idle(int seconds)
    {
        round.Note($"idle for {seconds} s");
        for (var i = 0; i < seconds; i++)
        {
            game.Wait(1, LongFrame);
            Check();
        }
    }

    void Check()
    {
        Round.Require(game.Run.StartUpFailure is null, $"The game did not start: {game.Run.StartUpFailure}");
        if (!WayOut.IsInCity)
            return;

        // A restart or crash brings a new run, which needs its own subscriptions. Within one run
        // they must not be repeated, or popups would be counted twice.
        if (_invariants?.Run != game.Run)
        {
            _invariants = new Invariants(game);
            PopupManager.OnPopupShowEvent.Subscribe(name => round.Tally.Count("popups", name));
        }

        _invariants.Check();
    }

    // Mostly passes over what closes and over what is always there, or it would never get far into a popup.
    Vector2 Aim()
    {
        // What closes or is always there is accepted one time in four, with a fresh draw for each
        // such target.
        var target = Controls.InReach(_dice).FirstOrDefault(it => !(it.Closes || it.IsEverPresent) || _dice.OneIn(4));
        // The default target has no node. It comes up when nothing is in reach or everything was
        // passed over, and a random point then serves instead.
        if (target.Node is null)
            return Noted(_dice.Point());

        round.Note($"  {target}");
        return target.Point;
    }

    /// <summary>
    /// Returns the point unchanged, so that it can wrap an argument.
    /// </summary>
    Vector2 Noted(Vector2 point)
    {
        round.Note($"  at {point:0}");
        return point;
    }

    /// <summary>
    /// The point is fixed before the first tap, so later taps hit whatever the earlier ones have
    /// brought there.
    /// </summary>
    void TapRepeatedly(Vector2 point)
    {
        for (var taps = _dice.Pick(2, 2, 2, 3, 8); taps > 0; taps--)
            game.TapAt(point);
    }

    void Hold(Vector2 point)
    {
        game.PressAt(point);
        game.Wait(_dice.Magnitude(0.3, 4), frameSeconds: 0.05);
        game.Release();
    }

    void Drag() => game.Drag(_dice.OneIn(3) ? Aim() : Noted(_dice.Point()), Noted(_dice.Point()), _dice.Next(1, 8), fling: _dice.OneIn(2));

    /// <summary>Sometimes in the middle of a press.</summary>
    void Interrupt(Action interruption)
    {
        if (_dice.OneIn(3))
            game.PressAt(Aim());
        interruption();
        // Called whether or not a press was begun, so no press outlasts the interruption.
        game.Release();
    }

    /// <summary>
    /// Usually up to 2e5 s, about 2.3 days, and one time in ten up to 3e8 s, about 9.5 years. As
    /// magnitudes are equally likely, half of the usual spans stay below some 450 s.
    /// </summary>
    TimeSpan Span() => TimeSpan.FromSeconds(_dice.Magnitude(1, _dice.OneIn(10) ? 3e8 : 2e5));

    /// <summary>
    /// Negative one time in five, as if the clock had been set back while the game was closed.
    /// </summary>
    TimeSpan Away() => _dice.OneIn(5) ? -Span() : Span();
}
