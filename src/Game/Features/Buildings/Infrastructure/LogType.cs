/*
 * Holds the tag that opens the log lines of DishOrderDraw.
 */
namespace Game.Features.Buildings.Infrastructure;

static class LogType
{
    public const string Buildings = "[Buildings]";
}
