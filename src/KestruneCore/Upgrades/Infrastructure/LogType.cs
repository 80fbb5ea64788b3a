/*
 * Holds the tag that opens the upgrade service's log lines.
 */
namespace KestruneCore.Upgrades.Infrastructure;

static class LogType
{
    public const string Upgrades = "[Upgrades]";
}
