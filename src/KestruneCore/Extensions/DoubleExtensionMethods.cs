using System.Globalization;

namespace KestruneCore.Extensions;

public static class DoubleExtensionMethods
{
    public static string ToNotation(this double number, string format = NotationHelper.DefaultFormat, int fractional = NotationHelper.DefaultDigits) =>
        NotationHelper.ToNotation(number, format, fractional);

    /// <summary>The general number format, with the 15 digits that a double can be trusted for.</summary>
    public static string ToGeneralString(this double number) => number.ToString("G15", CultureInfo.CurrentCulture);
}
