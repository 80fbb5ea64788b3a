/*
 * Takes the boost through idle, granted, enlarged and cooling down in a single game, so each
 * picture depends on the taps before it.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;

namespace Workbench.Screens;

sealed class BoostScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using var game = Driver.Start();
        album.Take(game, "boost-idle");
        game.Tap("Boost/Activate");
        album.Take(game, "boost-granted", settle: 0.25);

        // Both stats are raised before the next activation, so that boost-largest shows a boost
        // granted with them.
        foreach (var stat in new[] { "AdBoostMultiplier", "AdBoostDuration" })
            StatsProvider.GetStatService().AddModifier(stat, new Modifier("Large", "Large", 10.125, isPermanent: false));

        game.Tap("Boost/Activate");
        album.Take(game, "boost-largest", settle: 6);
        game.Tap("Boost/Activate", times: 4);
        album.Take(game, "boost-cooldown", settle: 1);
    }
}
