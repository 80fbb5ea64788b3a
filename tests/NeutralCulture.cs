using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>Labels show the player's decimal separator; the tests expect a point on every machine.</summary>
static class NeutralCulture
{
    [ModuleInitializer]
    internal static void Use() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
