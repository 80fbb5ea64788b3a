/*
 * Plays the game in a process of its own, so that it can be killed in the middle of its work.
 * Start launches this same program with the hidden verb, and there Play opens the data folder,
 * starts the game and shops until the clock passes one minute. OnFrame prints a stamp and holds
 * the game to real time, and SecondsPlayed turns the collected output back into the time played.
 */
using System.CommandLine;
using System.Diagnostics;
using Game.Features.Buildings.Providers;
using KestruneCore.PopupManagement;

namespace Workbench.Soak;

/// <summary>A process that shops in real time on a real data folder until it is killed, and prints how far it has played after each frame.</summary>
sealed class Victim : Component, IFrameListener
{
    const string Verb = "victim";
    static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);

    readonly Stopwatch _frame = Stopwatch.StartNew();

    public static SaveData StartingSave() => Saves.New().WithGuideDone().WithArea(4).WithRestaurant(1).WithBuildings(1).WithCoins(1e12).WithGems(5000);

    public static Command Command()
    {
        var (folder, seed) = (new Argument<string>("DIR"), new Argument<int>("SEED"));
        var command = new Command(Verb) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    public static Process Start(string folder, int seed)
    {
        var host = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, so the assembly has to come
        // first among the arguments; a program with its own executable needs no such entry.
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Victim).Assembly.Location] : [];
        string[] arguments = [.. program, "soak", Verb, folder, $"{seed}"];
        // The caller has to keep reading both streams, since a full pipe blocks the child at its
        // next write.
        return Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
    }

    /// <summary>Its last line may have been cut short.</summary>
    public static double SecondsPlayed(string reports) => reports.Split('\n') is [.., var last, _] ? long.Parse(last) / 1000.0 : 0;

    public void OnFrame()
    {
        Console.WriteLine(Ledger.Stamp());
        // Sleeps for what is left of the frame. A frame that ran over leaves a negative rest,
        // which becomes no sleep at all.
        Thread.Sleep((int)Math.Max(0, 1000 * Driver.FrameSeconds - _frame.ElapsedMilliseconds));
        _frame.Restart();
    }

    static void Play(string path, int seed)
    {
        Console.WriteLine("opening");
        using var storage = new DataFolder(path).Open();
        // Disposal runs in reverse order, so the game ends while its storage is still open.
        using var game = Driver.Start(new Setup { Storage = storage, Seed = seed });
        Ledger.Keep();
        Scene.Overlay.Add(new Victim());

        var dice = new Random(seed);
        while (Clock.RealTime < LongestLife.TotalSeconds)
            Shop(game, dice);
    }

    static void Shop(Driver game, Random dice)
    {
        var forSale = BuildingsProvider.GetBuildingService().GetNextLockedBuildingId();
        var place = dice.Pick("Restaurant 1", "Restaurant 1", "Restaurant 2", $"Building {forSale}", "Vault tab");
        if (game.CanTap(place))
            game.Tap(place);

        // Allows 5 to 14 tries and stops early once no popup is showing. A try that finds nothing
        // to buy still steps the game and uses up its turn.
        for (var taps = dice.Next(5, 15); taps > 0 && PopupManager.IsShowingAnyPopup(); taps--)
            TapFirst(target => target.Node.Name is "Buy" or "Unlock" or "1 card");
        while (PopupManager.IsShowingAnyPopup())
            TapFirst(target => target.Closes);
        game.Step();

        void TapFirst(Func<Target, bool> isWanted)
        {
            // Target is a struct, so a search without a match yields a default value, and only its
            // null Node tells that from a hit.
            if (Controls.InReach(dice).FirstOrDefault(isWanted) is { Node: not null } target)
                game.TapAt(target.Point);
            game.Step(dice.Next(1, 4));
        }
    }
}
