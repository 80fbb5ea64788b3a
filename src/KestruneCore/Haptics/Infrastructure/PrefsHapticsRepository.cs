/*
 * Keeps the haptics setting in the preferences as an integer.
 */
using KestruneCore.Haptics.Domain;

namespace KestruneCore.Haptics.Infrastructure;

public sealed class PrefsHapticsRepository : IHapticsRepository
{
    const string HapticsKey = "GameSettings.Haptics";

    /// <summary>
    /// Without a stored value the default 1 applies, so haptics start switched on.
    /// </summary>
    public bool GetHaptics() => Preferences.GetInt(HapticsKey, 1) == 1;

    public void SetHaptics(bool value) => Preferences.SetInt(HapticsKey, value ? 1 : 0);
}
