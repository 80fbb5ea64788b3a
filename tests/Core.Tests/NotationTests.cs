/*
 * Checks how numbers and times are turned into short text. Amounts get a suffix per factor of 1000
 * and are rounded up; times have three formats that differ in padding and in which zero parts they
 * keep.
 */
using System.Globalization;
using KestruneCore.Extensions;

namespace Core.Tests;

public class NotationTests
{
    /// <summary>
    /// Runs before each case, so that the expected decimal points do not depend on the machine's
    /// locale.
    /// </summary>
    public NotationTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 gives 1000K. 1100 must not become 1.11K,
    /// though 1.1 * 100 is slightly over 110 in binary. Letters start at 1e15: 2e93 is 26 steps
    /// further, one past "az", so "ba".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.5, "999.5")]
    [InlineData(999.999, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1100, "1.1K")]
    [InlineData(2200, "2.2K")]
    [InlineData(1234, "1.24K")]
    [InlineData(999_999, "1000K")]
    [InlineData(123_456_789, "123.46M")]
    [InlineData(1e15, "1aa")]
    [InlineData(2e93, "2ba")]
    [InlineData(double.MaxValue, "179.77dt")]
    [InlineData(-5000, "-5000")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void Amounts_are_shortened_and_rounded_up(double number, string expected) => Assert.Equal(expected, number.ToNotation());

    [Fact]
    public void The_format_and_the_locale_shape_the_text()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        // 1.201 rounded up to one decimal is 1.3.
        Assert.Equal("+ 1,3K", 1201.ToNotation("+ 0.#", 1));
    }

    [Fact]
    public void The_general_format_hides_rounding_noise() => Assert.Equal(("14.7", "0.3"), ((7 * 2.1f).ToGeneralString(), (0.1 + 0.2).ToGeneralString()));

    /// <summary>
    /// Fractions round down, so -4.5 gives -5. The older format moves to a larger unit only above
    /// its size: 3600 is still "60m 0s". The last row is more days than a TimeSpan can hold.
    /// </summary>
    [Theory]
    [InlineData(-4.5, "-5s", "-5s", "-5s")]
    [InlineData(59.9, "59s", "59s", "59s")]
    [InlineData(60, "1m 00s", "1m", "60s")]
    [InlineData(3599, "59m 59s", "59m 59s", "59m 59s")]
    [InlineData(3600, "1h 00m", "1h", "60m 0s")]
    [InlineData(3660, "1h 01m", "1h 1m", "1h 1m")]
    [InlineData(86_400, "1d 00h 00m", "1d", "24h 0m")]
    [InlineData(86_460, "1d 00h 01m", "1d 0h 1m", "1d 0h 1m")]
    [InlineData(90_000, "1d 01h 00m", "1d 1h", "1d 1h 0m")]
    [InlineData(8.64e14, "10000000000d 00h 00m", "10000000000d", "10000000000d 0h 0m")]
    public void Times_have_three_formats(double seconds, string countdown, string duration, string older)
    {
        using var game = Driver.Blank();

        Assert.Equal((countdown, duration, older), (seconds.ToCountdownString(), seconds.ToDurationString(), seconds.ToFormatTimeString()));
    }
}
