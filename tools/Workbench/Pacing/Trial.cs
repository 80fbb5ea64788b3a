/*
 * Plays one measurement: for each seed one game by a steady player and one by an eager player,
 * plus a separate run for the income of the finished city, all started on threads of their own.
 * Play blocks until they have all ended, reports progress to standard error meanwhile, and packs
 * the diaries into the record. PurchasesAsCsv then turns those diaries into lines of text.
 */
using System.Diagnostics;

namespace Workbench.Pacing;

/// <summary>All the games of one measurement.</summary>
/// <param name="FinishedCity">Coins a second, by restaurant.</param>
sealed record Trial(Conditions Conditions, Diary[] Steady, Diary[] Eager, double[] FinishedCity, double RealSeconds)
{
    static readonly TimeSpan ProgressPeriod = TimeSpan.FromSeconds(10);

    public static Trial Play(Conditions conditions)
    {
        var watch = Stopwatch.StartNew();
        var steady = Games((hands, diary) => new SteadyPlayer(hands, diary));
        var eager = Games((hands, diary) => new EagerPlayer(hands, diary));
        var finishedCity = OnOwnThread(() => Playthrough.MeasureFinishedCity(conditions));

        // A run that throws surfaces here: once all tasks have ended, Wait throws, so no Trial is
        // built from partial results.
        var all = Task.WhenAll([finishedCity, .. steady.Concat(eager).Select(game => game.Playing)]);
        while (!all.Wait(ProgressPeriod))
            Console.Error.WriteLine($"hours played (stars): steady {Progress(steady)}; eager {Progress(eager)}");

        return new(conditions, [.. steady.Select(game => game.Diary)], [.. eager.Select(game => game.Diary)], finishedCity.Result, watch.Elapsed.TotalSeconds);

        // Seeds run from 1 to conditions.Seeds, and the list keeps that order whichever game ends
        // first.
        List<(Diary Diary, Task Playing)> Games(Func<Hands, Diary, SteadyPlayer> player) =>
        [
            .. from seed in Enumerable.Range(1, conditions.Seeds)
               let diary = new Diary()
               select (diary, (Task)OnOwnThread(() => Playthrough.Play(conditions, seed, diary, player))),
        ];
    }

    public IEnumerable<string> PurchasesAsCsv() =>
        Lines("steady", Steady).Concat(Lines("eager", Eager)).Prepend("player,seed,second,purchase,price,coins_per_second");

    /// <summary>
    /// The seed is the index plus one, matching the range in Play. Income covers the minute that
    /// ends with the purchase: one at second 600 looks at 540 to 600.
    /// </summary>
    static IEnumerable<string> Lines(string player, Diary[] diaries) =>
        from game in diaries.Index()
        from entry in game.Item.Purchases
        let income = game.Item.Income(entry.Time - Durations.Minute, entry.Time)
        select FormattableString.Invariant($"{player},{game.Index + 1},{entry.Time:0},{entry.Item.Name},{entry.Item.Price:G3},{income:G3}");

    // A run belongs to its thread, and these last too long for the pool.
    static Task<T> OnOwnThread<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static string Progress(List<(Diary Diary, Task Playing)> games) =>
        string.Join(' ', games.Select(game => $"{game.Diary.Played / Durations.Hour:0.0} ({game.Diary.Stars})"));
}
