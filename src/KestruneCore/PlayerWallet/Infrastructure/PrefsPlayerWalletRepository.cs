using System.Globalization;
using KestruneCore.PlayerWallet.Domain;

namespace KestruneCore.PlayerWallet.Infrastructure;

public sealed class PrefsPlayerWalletRepository : IPlayerWalletRepository
{
    const string BaseKey = "PlayerInventory.";

    // At 15 digits the largest double is rounded up, and would read back as infinity.
    const double Largest = 1.79769313486231e308;

    static readonly string[] Keys = Array.ConvertAll(Enum.GetNames<CurrencyType>(), name => BaseKey + name);

    // The store stays the only truth: a balance is parsed again whenever its text has changed.
    readonly (string? Text, double Amount)[] _lastRead = new (string?, double)[Keys.Length];

    /// <summary>An overflow stops at the largest balance, and what is not a number leaves the balance alone.</summary>
    public void SaveCurrencyAmount(CurrencyType type, double amount)
    {
        if (!double.IsNaN(amount))
            Preferences.SetString(Keys[(int)type], Math.Clamp(amount, -Largest, Largest).ToString("G15", CultureInfo.InvariantCulture));
    }

    public double GetCurrencyAmount(CurrencyType type)
    {
        var text = Preferences.GetString(Keys[(int)type]);
        ref var last = ref _lastRead[(int)type];
        if (last.Text != text)
            last = (text, Parse(text));
        return last.Amount;
    }

    // Older saves were written in the device's locale, with a comma in some.
    static double Parse(string text) =>
        double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount) ? amount : 0;
}
