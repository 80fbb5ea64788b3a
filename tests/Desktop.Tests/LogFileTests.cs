using Desktop.Files;

namespace Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pendrake-");

    public void Dispose() => _folder.Delete(recursive: true);

    [LinuxFact]
    public async Task Closing_does_not_wait_on_a_pipe_that_stands_at_the_next_name_when_the_log_rolls()
    {
        var log = new LogFile(_folder.FullName);
        log.Write(LogLevel.Info, "opens pendrake.log");
        var next = Path.Combine(_folder.FullName, "pendrake_001.log");
        Pipes.Make(next);

        // One line of a megabyte and more fills the log, and the line after it rolls onto the pipe.
        log.Write(LogLevel.Info, new string('x', 1024 * 1024));
        log.Write(LogLevel.Info, "rolls");
        var closing = Task.Factory.StartNew(log.Dispose, TaskCreationOptions.LongRunning);

        var hasClosed = await IsDoneSoon(closing);
        var wasWaiting = await IsDoneSoon(Task.Run(() => ReleaseWriter(next)));
        Assert.True(hasClosed, "closing waits on the pipe");
        Assert.True(wasWaiting, "the log did not roll onto the pipe");
    }

    static async Task<bool> IsDoneSoon(Task task) => await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(10))) == task;

    /// <summary>Opening the other end waits for a writer, and lets one that waits go on.</summary>
    static void ReleaseWriter(string pipe)
    {
        using var reader = File.OpenHandle(pipe, FileMode.Open, FileAccess.Read);
    }
}
