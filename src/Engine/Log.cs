/*
 * Sends log lines to the current run's sink, and runs game callbacks so that an exception is
 * logged instead of thrown on. Everything ends in Write, which needs a run on the calling thread,
 * since Run.Current throws without one.
 */
namespace Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Info(ref LogText message) => Info(message.Finish());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref LogText message) => Warning(message.Finish());

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref LogText message) => Error(message.Finish());

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a callback of the game. Its exception is logged and the frame goes on.</summary>
    internal static bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            // The result tells the caller whether the callback ran to its end.
            return true;
        }
        catch (Exception error)
        {
            Error(error);
            return false;
        }
    }

    /// <summary>
    /// The action travels as the state, so the lambda captures nothing.
    /// </summary>
    internal static bool Guard(Action callback) => Guard(callback, static action => action());

    static void Write(LogLevel level, string message) => Run.Current.Options.Log.Write(level, message);
}
