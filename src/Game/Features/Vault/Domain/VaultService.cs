/*
 * Keeps one Boost per kind, each backed by the upgrade whose key is KeyPrefix plus the kind's
 * name. Initialize must run before anything else: it loads the card counts, brings each stat's
 * modifier in line with the boost's level and builds the draw weights. After that, a level-up
 * passes through the upgrades service, the stat modifier, analytics and the update subject, in
 * that order. The vault repository holds card counts only, not levels.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;
using Game.Configs;
using Game.Features.Vault.Infrastructure;
using KestruneCore.Analytics.Domain;
using KestruneCore.Upgrades.Domain;

namespace Game.Features.Vault.Domain;

/// <summary>Owns the boosts and turns their levels into stat modifiers. It refuses nothing: prices and checks are the caller's.</summary>
public sealed partial class VaultService(
    IVaultRepository vaultRepository, Subject<Boost> onNewBoost, Subject<Boost> onBoostUpdated, UpgradesService upgradesService)
{
    /// <summary>
    /// AssetVaultConfiguration builds its upgrade keys with this prefix, and AddModifierForBoost
    /// cuts it off again to get the stat id.
    /// </summary>
    public const string KeyPrefix = "vault_";

    /// <summary>
    /// Id and category together pick out the vault's own modifier among those saved for a stat.
    /// </summary>
    const string ModifierId = "Vault";
    const string ModifierCategory = "Gems_Boost";

    readonly VaultConfig_vaultRarities _vaultRarities = Resources.LoadSheet<VaultConfig_vaultRarities>();
    readonly VaultConfig_raritiesProbabilities _raritiesProbabilities = Resources.LoadSheet<VaultConfig_raritiesProbabilities>();
    readonly OrderedDictionary<VaultBoostType, Boost> _boosts = [];
    readonly IVaultRepository _vaultRepository = vaultRepository;
    readonly Subject<Boost> _onNewBoost = onNewBoost;
    readonly Subject<Boost> _onBoostUpdated = onBoostUpdated;
    readonly UpgradesService _upgradesService = upgradesService;

    public void Initialize()
    {
        LoadBoostsSavedData();
        // Must follow the loading, because it leaves out rarities without cards in the pool, and
        // the pool is empty until the boosts exist.
        CreateWeightPerRarity();
        // Both sheets are read only by the two calls above, so nothing may use them after this
        // point.
        Resources.Unload(_vaultRarities);
        Resources.Unload(_raritiesProbabilities);
    }

    public int GetTotalBoosts() => _boosts.Count;

    public List<Boost> GetUnlockedBoosts() => [.. _boosts.Values.Where(boost => !boost.Upgrade.IsLocked)];

    public void IncreaseBoostLevel(VaultBoostType type) => IncreaseBoostLevel(_boosts[type]);

    /// <summary>Unlocks a locked boost, and raises any other by one level.</summary>
    public void IncreaseBoostLevel(Boost boost)
    {
        _upgradesService.IncreaseOrUnlockUpgrade(boost.Upgrade.Key);
        // Reads the value that belongs to the new level, so it has to come after the upgrade was
        // raised.
        AddModifierForBoost(boost.Upgrade);
        SendBoostLevelIncreasedMetric(boost);
        _onBoostUpdated.OnNext(boost);
        Log.Info($"{LogType.Vault} Increase level of {boost.Type}. Level: {boost.Level} // Quantity: {boost.Quantity}");
    }

    public void ResetBoostsQuantity()
    {
        foreach (var boost in GetUnlockedBoosts())
        {
            boost.ResetQuantity();
            _vaultRepository.Save(boost.Type, boost.ToSaveData());
        }
    }

    void LoadBoostsSavedData()
    {
        // The upgrade must already be registered under this key, such as vault_TipChance; the
        // null-forgiving mark checks nothing at run time.
        foreach (var type in Enum.GetValues<VaultBoostType>())
            _boosts[type] = new Boost(type, GetRarity(type), _upgradesService.GetUpgrade(KeyPrefix + type)!);

        foreach (var boost in _boosts.Values)
        {
            var saved = _vaultRepository.Load(boost.Type);
            // A kind without a record loads as the default, whose Type is TipChance, so this test
            // skips it for the other kinds. TipChance itself passes and loads zero cards.
            if (saved.Type == boost.Type)
                boost.LoadSavedData(saved);
            boost.ReconcileQuantity();
            ReconcileModifier(boost);
        }
    }

    /// <summary>
    /// Name and Rarity are parallel columns. The name's casing is ignored, but the rarity must
    /// match an enum member exactly, and a kind without a row makes First throw.
    /// </summary>
    BoostRarity GetRarity(VaultBoostType type) => Enum.Parse<BoostRarity>(
        _vaultRarities.Name.Zip(_vaultRarities.Rarity).First(row => row.First.Equals(type.ToString(), StringComparison.OrdinalIgnoreCase)).Second);

    /// <summary>The level has the last word: a saved modifier may be damaged, or date from before the sheet was retuned.</summary>
    static void ReconcileModifier(Boost boost)
    {
        // A locked boost is due no modifier and an unlocked one exactly this one. A modifier from
        // any other source on the same stat also makes the lists differ, so it leads to the
        // clearing below.
        ModifierSaveData[] due = boost.Upgrade.IsLocked ? [] : [new(ModifierId, ModifierCategory, boost.Upgrade.GetUpgradeValue(), IsPermanent: true)];
        if (StatsProvider.GetModifiersRepository().LoadModifiersForStat(boost.Type.StatId()).SequenceEqual(due))
            return;

        StatsProvider.GetStatService().ClearModifiers(boost.Type.StatId());
        if (!boost.Upgrade.IsLocked)
            AddModifierForBoost(boost.Upgrade);
    }

    static void AddModifierForBoost(Upgrade upgrade)
    {
        // Slicing vault_TipChance after the prefix leaves TipChance, which is the stat id.
        var (statId, value) = (upgrade.Key[KeyPrefix.Length..], upgrade.GetUpgradeValue());
        var saved = StatsProvider.GetModifiersRepository().LoadModifiersForStat(statId);
        // The first unlock adds the modifier; later levels find it saved and change its value, so
        // the stat keeps a single vault entry.
        if (saved.Any(modifier => modifier is { Id: ModifierId, Category: ModifierCategory }))
            StatsProvider.GetStatService().UpdateModifier(statId, ModifierId, ModifierCategory, value);
        else
            StatsProvider.GetStatService().AddModifier(statId, new Modifier(ModifierId, ModifierCategory, value, isPermanent: true));
    }

    static void SendBoughtCardMetric(Boost boost) => SendMetric("vault_cards", boost);

    static void SendBoostLevelIncreasedMetric(Boost boost) => SendMetric("vault_upgrade_boost", boost);

    static void SendMetric(string name, Boost boost) => AnalyticsEventsService.RecordEvent(
        name, new() { ["name"] = boost.Type.ToString(), ["quantity"] = boost.Quantity, ["level"] = boost.Level });
}
