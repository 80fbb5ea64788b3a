using Desktop.Files;
using Desktop.Sdl;
using Game;
using SkiaSharp;

namespace Desktop;

/// <summary>Puts a run together from this machine's parts, plays it, and says how it ended.</summary>
static class Launcher
{
    static readonly ContentFolder Content = new(ContentFolder.ShippedPath);

#if DEBUG
    static bool IsDebugBuild => true;
#else
    static bool IsDebugBuild => false;
#endif

    public static int Play(string dataFolder)
    {
        var icon = Task.Run(() => WindowIcon.Rasterise(Content));
        using var log = new LogFile(dataFolder);
        try
        {
            // In this order: without a display the folder is not touched, and a second copy shows no window.
            using var sdl = new SdlLibrary();
            using var quit = new QuitSignals();
            using var save = SaveFolder.Open(dataFolder, TimeProvider.System, log, LogFile.Names, EventFile.Names);
            log.Write(LogLevel.Info, $"[Desktop] {PendrakeGame.Title} {PendrakeGame.Blueprint.Version} on {SDL_GetCurrentVideoDriver()}");

            var exitCode = PlayInWindow(dataFolder, save, log, quit, icon);
            return save.Close() ? exitCode : Exit.Failure(save.WriteProblem!);
        }
        catch (Exception error) when (error is SdlException or SaveFolderException)
        {
            return Exit.Failure(error.Message);
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, error.ToString());
            return Exit.Failure($"{error.GetBaseException().Message} There is more in the log in {dataFolder}.");
        }
    }

    static int PlayInWindow(string dataFolder, SaveFolder save, ILogSink log, QuitSignals quit, Task<SKBitmap?> icon)
    {
        using var window = new Window(PendrakeGame.Title) { PendingIcon = icon };
        if (IsDebugBuild)
            window.StartTextInput();

        using var events = new EventFile(dataFolder);
        using var gamepads = new Gamepads();
        using var speaker = new Speaker();
        using var run = new Run(PendrakeGame.Blueprint, new RunOptions
        {
            Content = Content,
            Storage = save,
            Device = new DesktopDevice(window, gamepads, events),
            Log = log,
            WallClock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            IsDebugBuild = IsDebugBuild,
        });

        return new GameLoop(run, window, speaker, gamepads, quit).Play();
    }
}
