using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;

namespace Game.Tests;

/// <summary>A modifier that lasts only for the run, so that a test raises a stat without the vault.</summary>
static class Boosts
{
    public static void Raise(string statId, double value) =>
        StatsProvider.GetStatService().AddModifier(statId, new Modifier("Test", "Test", value, isPermanent: false));
}
