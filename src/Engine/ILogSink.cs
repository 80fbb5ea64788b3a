/*
 * Receives each log line that Log writes, already formatted, with its level.
 */
namespace Engine;

public enum LogLevel { Info, Warning, Error }

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
