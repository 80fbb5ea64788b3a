using System.Globalization;

namespace KestruneCore.Extensions;

public static class NotationHelper
{
    public const string DefaultFormat = "0.##";
    public const int DefaultDigits = 2;

    /// <summary>The one at index i stands for 1000 to the power of i.</summary>
    public static IReadOnlyList<string> Suffixes { get; } =
        ["", "K", "M", "B", "T", .. from first in "abcd" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}"];

    /// <summary>From 1000 on the number is shortened and rounded up to the fractional digits: 1234 is "1.24K".</summary>
    public static string ToNotation(double number, string format = DefaultFormat, int fractional = DefaultDigits)
    {
        if (number < 1000 || !double.IsFinite(number))
            return number.ToString(format, CultureInfo.CurrentCulture);

        var exponent = (int)(Math.Log10(number) / 3);
        var scale = Math.Pow(10, fractional);
        var mantissa = Math.Ceiling(WithoutNoise(scale * (number / Math.Pow(1000, exponent)))) / scale;
        var suffix = Suffixes[Math.Min(exponent, Suffixes.Count - 1)];

        Span<char> text = stackalloc char[64];
        return mantissa.TryFormat(text, out var length, format, CultureInfo.CurrentCulture)
            ? string.Concat(text[..length], suffix)
            : mantissa.ToString(format, CultureInfo.CurrentCulture) + suffix;
    }

    // 100 x 1.1 is a hair above 110, which the ceiling would turn into 111.
    static double WithoutNoise(double value)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var length, "G15", CultureInfo.InvariantCulture);
        return double.Parse(text[..length], CultureInfo.InvariantCulture);
    }
}
