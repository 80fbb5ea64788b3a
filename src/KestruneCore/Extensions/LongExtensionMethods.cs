/*
 * Shortens a long through NotationHelper as a double, which is inexact beyond 2^53.
 */
namespace KestruneCore.Extensions;

public static class LongExtensionMethods
{
    public static string ToNotation(this long number, string format = NotationHelper.DefaultFormat, int fractional = NotationHelper.DefaultDigits) =>
        NotationHelper.ToNotation(number, format, fractional);
}
