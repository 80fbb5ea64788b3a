/*
 * Holds the tag that starts each offline income log line.
 */
namespace Game.Features.OfflineProgression.Infrastructure;

static class LogType
{
    public const string OfflineProgression = "[OfflineProgression]";
}
