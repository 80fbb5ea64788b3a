/*
 * Holds the prefix that marks analytics lines in the log.
 */
namespace KestruneCore.Analytics.Infrastructure;

static class LogType
{
    public const string Analytics = "[Analytics]";
}
