/*
 * Holds thirteen pairs of parallel columns, one pair for each kind of boost, where the same row of
 * a Quantity and its Stat is one level. VaultRules splits the sheet into kinds with
 * BoostColumns.Of and checks each pair by the same rules: at least two rows, totals that rise from
 * 1, and values that still rise once rounded.
 */
namespace Game.Configs;

/// <summary>One row per level: the cards of a kind needed in all to hold it, and the value that it puts on the stat.</summary>
public sealed record VaultConfig_vaultStats
{
    /// <summary>
    /// With totals of 1, 3 and 6, the second level takes two more cards and the third another
    /// three.
    /// </summary>
    public required IReadOnlyList<int> TipchanceQuantity { get; init; }
    /// <summary>
    /// VaultRules wants the first value above 0.1 after rounding, so 0.12 passes and 0.1 does not.
    /// </summary>
    public required IReadOnlyList<float> TipchanceStat { get; init; }
    public required IReadOnlyList<int> TipamountQuantity { get; init; }
    public required IReadOnlyList<float> TipamountStat { get; init; }
    public required IReadOnlyList<int> AdboostmultiplierQuantity { get; init; }
    /// <summary>
    /// The first value must be above 2 for the same reason.
    /// </summary>
    public required IReadOnlyList<float> AdboostmultiplierStat { get; init; }
    public required IReadOnlyList<int> AdboostdurationQuantity { get; init; }
    public required IReadOnlyList<float> AdboostdurationStat { get; init; }
    public required IReadOnlyList<int> MaxofflinetimeQuantity { get; init; }
    public required IReadOnlyList<float> MaxofflinetimeStat { get; init; }
    public required IReadOnlyList<int> OfflineincomeQuantity { get; init; }
    public required IReadOnlyList<float> OfflineincomeStat { get; init; }
    public required IReadOnlyList<int> CouriersspeedQuantity { get; init; }
    public required IReadOnlyList<float> CouriersspeedStat { get; init; }
    public required IReadOnlyList<int> InstantcashamountQuantity { get; init; }
    public required IReadOnlyList<float> InstantcashamountStat { get; init; }
    public required IReadOnlyList<int> UpgradediscountQuantity { get; init; }
    /// <summary>
    /// Each value must stay below 1 after rounding, so 0.996 fails if the kind keeps two digits.
    /// </summary>
    public required IReadOnlyList<float> UpgradediscountStat { get; init; }
    public required IReadOnlyList<int> AddronecountQuantity { get; init; }
    public required IReadOnlyList<float> AddronecountStat { get; init; }
    public required IReadOnlyList<int> AddronedurationQuantity { get; init; }
    public required IReadOnlyList<float> AddronedurationStat { get; init; }
    public required IReadOnlyList<int> GoldenfoodchanceQuantity { get; init; }
    public required IReadOnlyList<float> GoldenfoodchanceStat { get; init; }
    public required IReadOnlyList<int> GoldenfoodmultiplierQuantity { get; init; }
    public required IReadOnlyList<float> GoldenfoodmultiplierStat { get; init; }
}
