/*
 * Tags that tell the two timer services apart in TimerService's log lines.
 */
namespace KestruneCore.Timers.Legacy;

static class LogType
{
    public const string Persistent = "[Persistent Timer]";
    public const string Runtime = "[Runtime Timer]";
}
