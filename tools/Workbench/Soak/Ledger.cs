/*
 * Keeps a second account of the player's money and purchases inside the game's own save, so that a
 * save cut off in mid-purchase gives itself away. Keep and Stamp write during play; SecondsPlayed
 * and Audit read a save afterwards. Audit needs the starting save too, since the books hold only
 * what changed after it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Features.Upgrades.Infrastructure;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Workbench.Soak;

/// <summary>Books kept inside the save itself, for a player who gets one thing for each payment and takes no gift.</summary>
static class Ledger
{
    const string PlayedKey = "Ledger.Milliseconds";
    const string PaymentsKey = "Ledger.Payments";

    /// <summary>
    /// Call it once per run, as a second subscription would book each event twice.
    /// </summary>
    public static void Keep()
    {
        PlayerWalletProvider.OnCurrencyCollected().Subscribe(grant => Book(grant.Type, grant.Amount));
        PlayerWalletProvider.OnCurrencyUsed().Subscribe(payment =>
        {
            Book(payment.Type, -payment.Amount);
            Preferences.SetLong(PaymentsKey, Preferences.GetLong(PaymentsKey) + 1);
        });
    }

    /// <summary>Notes the milliseconds played, and returns them.</summary>
    public static long Stamp()
    {
        // Cuts off fractions: 12.3456 s is noted as 12345.
        Preferences.SetLong(PlayedKey, (long)(Clock.RealTime * 1000));
        return Preferences.GetLong(PlayedKey);
    }

    /// <summary>
    /// A save without the key, written before the first stamp, counts as no time played.
    /// </summary>
    public static double SecondsPlayed(SaveData save) => ((long?)save.Preferences[PlayedKey] ?? 0) / 1000.0;

    /// <returns>The number of purchases, all of them whole.</returns>
    public static int Audit(SaveData start, SaveData saved)
    {
        // With 4 goods at the start and 9 now, there must be 5 payments.
        var (payments, goods) = ((int?)saved.Preferences[PaymentsKey] ?? 0, Goods(saved) - Goods(start));
        Round.Require(payments == goods, $"A purchase is half made: {payments} were paid for and {goods} were received.");
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            // Starting with 100, collecting 50 and paying 30 must leave 120; a difference below 1
            // is let pass.
            var (balance, booked) = (Balance(saved, currency), Balance(start, currency) + ((double?)saved.Records[$"Ledger.{currency}"] ?? 0));
            Round.Require(Math.Abs(balance - booked) < 1, $"A purchase is half made: there are {balance} {currency}, and {booked} by the books.");
        }

        return payments;
    }

    static void Book(CurrencyType currency, double amount) => SaveFile.Save($"Ledger.{currency}", SaveFile.Load($"Ledger.{currency}", 0.0) + amount);

    static double Balance(SaveData save, CurrencyType currency) =>
        double.Parse((string)save.Preferences[$"PlayerInventory.{currency}"]!, CultureInfo.InvariantCulture);

    static int Goods(SaveData save) =>
        save.Preferences.Count(it => it.Key.Contains(".Unlocked.") && (long)it.Value! == 1) + save.Records.Sum(it => Goods(it.Key, it.Value!));

    /// <summary>
    /// Splits at the first dot only. A record "r3.x" counts its level, and one more if that upgrade
    /// starts locked, so level 4 then gives 5. Keys of any other form count nothing.
    /// </summary>
    static int Goods(string key, JsonNode record) => key.Split('.', 2) switch
    {
        ["Vault", _] => (int)record["Quantity"]!,
        [['r', >= '1' and <= '9'], var kind] => (int)record["Level"]! + (AssetUpgradesConfigurations.StartsLocked(kind) ? 1 : 0),
        _ => 0,
    };
}
