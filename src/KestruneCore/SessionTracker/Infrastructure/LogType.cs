/*
 * Holds the bracketed tag for session tracking as a compile-time constant.
 */
namespace KestruneCore.SessionTracker.Infrastructure;

static class LogType
{
    public const string SessionTracker = "[SessionTracker]";
}
