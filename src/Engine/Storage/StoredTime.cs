using System.Globalization;

namespace Engine.Storage;

/// <summary>Moments in the save, as Unix seconds. One that is no date reads as 0, "never", so sums of them cannot overflow.</summary>
public static class StoredTime
{
    static readonly long _latest = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public static long Sanitize(long seconds) => seconds >= 0 && seconds <= _latest ? seconds : 0;

    /// <summary>Reads a preference that holds the moment as decimal text.</summary>
    public static long GetText(string key) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var seconds) ? Sanitize(seconds) : 0;

    public static void SetText(string key, long seconds) => Preferences.SetString(key, seconds.ToString(CultureInfo.InvariantCulture));
}
