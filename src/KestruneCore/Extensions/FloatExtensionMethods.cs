using System.Globalization;

namespace KestruneCore.Extensions;

public static class FloatExtensionMethods
{
    public static string ToNotation(this float number, string format = NotationHelper.DefaultFormat, int fractional = NotationHelper.DefaultDigits) =>
        NotationHelper.ToNotation(number, format, fractional);

    /// <summary>The general number format, with the 7 digits that a single can be trusted for: 7 x 2.1 is "14.7".</summary>
    public static string ToGeneralString(this float number) => number.ToString("G7", CultureInfo.CurrentCulture);
}
