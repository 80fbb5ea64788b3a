/*
 * Holds the tag that starts the pool's log messages.
 */
namespace KestruneCore.Pooling.Infrastructure;

static class LogType
{
    public const string Pooling = "[Pooling]";
}
