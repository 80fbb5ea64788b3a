using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Desktop.Files;

/// <summary>pendrake.log and its numbered successors, of which the last two are kept. Nothing is opened before the first line.</summary>
sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>The log and its successors.</summary>
    public const string Names = "pendrake*.log";

    const long MostBytes = 1024 * 1024;

    readonly Lazy<Logger> _logger;
    readonly WriteQueue<(LogLevel Level, string Message)> _lines;

    public LogFile(string folder)
    {
        _logger = new(() => new LoggerConfiguration()
            .WriteTo.File(Path.Combine(folder, "pendrake.log"), fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger());
        _lines = new(line => _logger.Value.Write(LevelOf(line.Level), "{Line:l}", line.Message));
    }

    public void Write(LogLevel level, string message) => _lines.Add((level, message));

    public void Dispose()
    {
        // A writer that is still stuck holds the logger, whose closing would wait for it.
        if (!_lines.Close())
            return;
        try
        {
            if (_logger.IsValueCreated)
                _logger.Value.Dispose();
        }
        catch (IOException)
        {
            // Closing flushes, which a full disk refuses.
        }
    }

    static LogEventLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };
}
