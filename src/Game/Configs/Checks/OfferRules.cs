/*
 * Checks the shop offers and the instant reward ad, and reports each broken rule with the file or
 * asset and the field it concerns. Load walks the offer names and yields the configs that loaded,
 * so Check tests only those.
 */
using Game.Features.Ads.Infrastructure;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Shop.Infrastructure;

namespace Game.Configs.Checks;

static class OfferRules
{
    public static void Check(ContentReport report)
    {
        foreach (var (file, offer) in Load<BuyCoinsWithGemsConfig>(report, ShopOffers.Coins))
            report.Require(offer.Cost > 0, file, nameof(offer.Cost), "an offer must cost something");

        // Each offer takes its multiplier out of this set, and Remove returns false for one that
        // is not in it. A second offer for GemIncomeMultiplier1 therefore fails just like an offer
        // for some other kind of multiplier.
        HashSet<MultiplierTypes> unsold = [MultiplierTypes.GemIncomeMultiplier1, MultiplierTypes.GemIncomeMultiplier2];
        foreach (var (file, offer) in Load<BuyMultiplierWithGemsConfig>(report, ShopOffers.Multipliers))
        {
            report.Require(offer.Cost > 0, file, nameof(offer.Cost), "an offer must cost something");
            report.Require(offer.TimerSeconds > 0, file, nameof(offer.TimerSeconds), "must be above 0");
            report.Require(unsold.Remove(offer.Multiplier), file, nameof(offer.Multiplier), "must be a gem multiplier that no other offer names");
        }

        if (report.Asset<InstantRewardAdConfig>() is { } rhythm)
            report.Require<InstantRewardAdConfig>(rhythm.AvailableDuration > 0, nameof(rhythm.AvailableDuration), "must be above 0");
    }

    /// <summary>
    /// Runs lazily: an offer is loaded when the caller's loop asks for it, and nothing is reported
    /// before that.
    /// </summary>
    static IEnumerable<(string File, T Offer)> Load<T>(ContentReport report, IEnumerable<string> names) where T : class
    {
        foreach (var name in names)
        {
            // The sprite itself is dropped; the call is there for the report alone.
            report.Load(() => Resources.Sprite(name));
            if (report.Load(() => Resources.Load<T>(name)) is { } offer)
                yield return ($"config/{name}.json", offer);
        }
    }
}
