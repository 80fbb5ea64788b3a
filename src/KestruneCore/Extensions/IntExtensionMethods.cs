/*
 * Shortens an int through NotationHelper's double version, so 1234 becomes "1.24K".
 */
namespace KestruneCore.Extensions;

public static class IntExtensionMethods
{
    public static string ToNotation(this int number, string format = NotationHelper.DefaultFormat, int fractional = NotationHelper.DefaultDigits) =>
        NotationHelper.ToNotation(number, format, fractional);
}
