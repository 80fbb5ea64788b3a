/*
 * Draws random cards: a rarity is picked by weight, then a boost of that rarity from those still
 * in the pool. The drawn card raises its boost's quantity and is announced and saved, and a first
 * card also unlocks the boost. CreateWeightPerRarity must have filled ProbabilityPerRarity before
 * the first draw.
 */
using Game.Features.Vault.Infrastructure;
using KestruneCore.Extensions;

namespace Game.Features.Vault.Domain;

public sealed partial class VaultService
{
    /// <summary>Built at start-up; a rarity leaves when its last card has been drawn, and the others are not rescaled.</summary>
    public OrderedDictionary<BoostRarity, float> ProbabilityPerRarity { get; } = [];

    IEnumerable<Boost> Pool => _boosts.Values.Where(boost => boost.IsInPool);

    public bool HasBoostsToBuy() => Pool.Any();

    public bool HasBoostsToBuy(BoostRarity rarity) => Pool.Any(boost => boost.Rarity == rarity);

    /// <summary>The pool must not be empty.</summary>
    public Boost BuyOneRandomCard()
    {
        var boost = GetRandomBoost(GetRandomRarity());
        boost.IncreaseQuantity();
        SendBoughtCardMetric(boost);
        if (boost.IsNewBoost())
        {
            // This raises _onBoostUpdated as well, so a new card fires both subjects, the update
            // first.
            IncreaseBoostLevel(boost);
            _onNewBoost.OnNext(boost);
        }
        else
        {
            _onBoostUpdated.OnNext(boost);
        }

        _vaultRepository.Save(boost.Type, boost.ToSaveData());
        RemoveRarityIfMaxed(boost.Rarity);
        return boost;
    }

    void CreateWeightPerRarity()
    {
        var weights = _raritiesProbabilities.Level1;
        // Weights 6, 3 and 1 become 60, 30 and 10. The divisor counts rarities without cards too,
        // so the total can be below 100.
        foreach (var rarity in Enum.GetValues<BoostRarity>().Where(HasBoostsToBuy))
            ProbabilityPerRarity[rarity] = weights[(int)rarity] * 100 / weights.Sum();
    }

    BoostRarity GetRandomRarity()
    {
        // The roll spans the weights still present, not 100: with Rare 30 and Epic 10 left, a roll
        // of 32 passes Rare and stops at Epic, where the sum is 40.
        var (value, runningSum) = (Chance.Between(0, ProbabilityPerRarity.Values.Sum()), 0f);
        foreach (var (rarity, weight) in ProbabilityPerRarity)
        {
            runningSum += weight;
            if (runningSum > value)
                return rarity;
        }

        // An empty table skips the loop and ends here; if Common has no cards left, GetRandomBoost
        // falls back to the whole pool.
        Log.Error($"{LogType.Vault} Random value {value} not found in cumulative weights {runningSum}");
        return BoostRarity.Common;
    }

    // A migration can empty a rarity after the weights were built.
    Boost GetRandomBoost(BoostRarity rarity) =>
        ShuffleExtensions.Shuffle(HasBoostsToBuy(rarity) ? Pool.Where(boost => boost.Rarity == rarity) : Pool).First();

    void RemoveRarityIfMaxed(BoostRarity rarity)
    {
        if (!HasBoostsToBuy(rarity) && ProbabilityPerRarity.Remove(rarity))
            Log.Warning($"{LogType.Vault} {rarity} is maxed, removing from pool.");
    }
}
