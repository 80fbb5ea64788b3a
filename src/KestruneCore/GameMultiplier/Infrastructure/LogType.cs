/*
 * Holds the prefix that marks multiplier lines in the log.
 */
namespace KestruneCore.GameMultiplier.Infrastructure;

static class LogType
{
    public const string GameMultiplier = "[GameMultiplier]";
}
