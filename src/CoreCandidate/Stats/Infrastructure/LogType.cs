/*
 * Holds the prefix that marks the stats code's lines in the log.
 */
namespace CoreCandidate.Stats.Infrastructure;

static class LogType
{
    public const string Stats = "[Stats]";
}
