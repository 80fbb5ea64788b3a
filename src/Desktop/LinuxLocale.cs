using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// All that the game wants of a locale is its decimal separator. On Linux the C library knows that, and
/// saves depending on ICU, which a machine may lack and which costs 6 MB.
/// </summary>
static unsafe class LinuxLocale
{
    const int NumericMask = 2;
    const int RadixCharacter = 0x10000;

    public static void Adopt()
    {
        if (!CLibrary.Find("newlocale", out var open) || !CLibrary.Find("nl_langinfo_l", out var ask))
            return;

        // The empty name stands for the player's own; that one may be named but not installed.
        byte emptyName = 0;
        var locale = ((delegate* unmanaged<int, byte*, nint, nint>)open)(NumericMask, &emptyName, 0);
        if (locale == 0 || Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint, nint>)ask)(RadixCharacter, locale)) != ",")
            return;

        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
    }
}
