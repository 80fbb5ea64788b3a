/*
 * Checks that the three listed ad kinds have a usable watch limit.
 */
using Game.Features.Ads.Configuration;
using Game.Features.Ads.Domain;

namespace Game.Configs.Checks;

static class AdRules
{
    public static void Check(ContentReport report)
    {
        if (report.Asset<AdsLimitsConfig>() is not { AdLimitSettings: var limits })
            return;

        foreach (var kind in new[] { GameAdType.IncomeMultiplier, GameAdType.Upgrade, GameAdType.FreeGems })
        {
            // A kind without an entry fails too, since the default that FirstOrDefault returns
            // does not match the pattern. If a kind is listed twice, only its first entry is
            // checked.
            report.Require<AdsLimitsConfig>(
                limits.FirstOrDefault(limit => limit.GameAdType == kind) is { MaxWatchAdLimitPerPeriod: > 0, PeriodInSeconds: > 0 },
                nameof(AdsLimitsConfig.AdLimitSettings),
                $"{kind} needs a limit and a period above 0");
        }
    }
}
