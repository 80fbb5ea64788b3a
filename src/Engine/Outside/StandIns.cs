/*
 * Gives each run its own set of local services, created on first use through PerRun. Analytics and
 * Attribution share one journal, so consent given to the first also lets ad revenue through.
 */
namespace Engine.Outside;

/// <summary>The run's local stand-ins for outside services. Nothing leaves the machine.</summary>
public static class StandIns
{
    static readonly PerRun<LocalAdNetwork> _ads = new(() => new());
    static readonly PerRun<EventJournal> _journal = new(() => new());
    static readonly PerRun<LocalSocialNetwork> _social = new(() => new());
    static readonly PerRun<WindowNotifications> _notifications = new(() => new());

    public static LocalAdNetwork Ads => _ads.Value;
    public static IAnalyticsCollector Analytics => _journal.Value;
    public static IAttribution Attribution => _journal.Value;
    public static LocalSocialNetwork Social => _social.Value;
    public static WindowNotifications Notifications => _notifications.Value;
    /// <summary>
    /// Shared by all runs, as it keeps no state and looks up the device at each call.
    /// </summary>
    public static IHapticMotor Haptics { get; } = new RumbleMotor();
}
