/*
 * Holds the tag that starts the scene manager's log messages.
 */
namespace KestruneCore.SceneManagement.Infrastructure;

static class LogType
{
    public const string SceneManagement = "[SceneManagement]";
}
