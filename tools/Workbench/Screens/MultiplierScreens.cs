/*
 * Photographs the multiplier badges of one game as it gains more: nothing added, then ad income
 * alone, then all the timed types together with a stronger ad boost.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Vault.Domain;
using KestruneCore.GameMultiplier.Providers;

namespace Workbench.Screens;

sealed class MultiplierScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using var game = Driver.Start();
        var multipliers = GameMultiplierProvider.GetGameMultiplierService();
        album.Take(game, "badges-new");

        multipliers.IncreaseTimedMultiplier(MultiplierTypes.AdIncomeMultiplier.Key(), 102);
        album.Take(game, "badges-boosted");

        // The stat is raised before the timed multipliers are extended, so the last picture shows
        // both changes at once.
        StatsProvider.GetStatService().AddModifier(VaultBoostType.AdBoostMultiplier.StatId(), new Modifier("Vault", "Gems_Boost", 4.75, false));
        foreach (var type in GameMultiplierInitializer.Timed)
            multipliers.IncreaseTimedMultiplier(type.Key(), 86_000);
        album.Take(game, "badges-largest");
    }
}
