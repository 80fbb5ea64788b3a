/*
 * Holds the prefix that marks the game runtime's log lines.
 */
namespace Game.Features.GameRuntime.Infrastructure;

static class LogType
{
    public const string GameRuntime = "[GameRuntime]";
}
