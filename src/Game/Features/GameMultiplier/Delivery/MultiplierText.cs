using System.Globalization;

namespace Game.Features.GameMultiplier.Delivery;

/// <summary>A factor's digits, cut to what its type can vouch for: 7 x 2.1 reads 14.7 and not 14.699999.</summary>
public static class MultiplierText
{
    public static string Of(float factor) => factor.ToString("G7", CultureInfo.InvariantCulture);

    public static string Of(double factor) => factor.ToString("G15", CultureInfo.InvariantCulture);
}
