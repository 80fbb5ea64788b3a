namespace Game.Configs.Checks;

/// <summary>Refuses content that the game could not play, before anything has read or written the save.</summary>
public static class ContentCheck
{
    static readonly Action<ContentReport>[] Groups =
    [
        AssetRules.Check,
        RestaurantRules.Check,
        UpgradeRules.Check,
        StarRules.Check,
        BuildingRules.Check,
        MapRules.Check,
        AreaRules.Check,
        CourierRules.Check,
        VaultRules.Check,
        AdRules.Check,
        OfferRules.Check,
    ];

    /// <exception cref="ContentException">With every breach.</exception>
    public static void Run()
    {
        var report = new ContentReport();
        foreach (var check in Groups)
            check(report);

        if (report.Problems.Count > 0)
            throw new ContentException(report.Problems);
    }
}
