/*
 * Starts the desktop game: it sets up the heap and the locale, reads the command line and hands
 * the data folder to Launcher, whose exit code becomes the process's. Faulty arguments end in
 * Exit.Misuse instead, with code 2 and no window.
 */
using System.CommandLine;
using Desktop;
using Game;

using var heap = NativeHeap.KeepSmall();
LinuxLocale.Adopt();

// DoNotVerify gives the path even where the folder does not exist yet.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
Option<string> dataDir = new("--data-dir")
{
    Description = "The folder of the save and the logs",
    HelpName = "folder",
    DefaultValueFactory = _ => Path.Combine(userData, PendrakeGame.Title),
};
// Turns away "--data-dir --help"; a folder whose name starts with two dashes can still be given as
// ./--name.
dataDir.Validators.Add(result =>
{
    // An option that follows would otherwise be taken for the folder's name.
    if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
        result.AddError("The option '--data-dir' needs a folder.");
});

RootCommand command = new($"{PendrakeGame.Title}, an idle game of couriers and a hungry city.") { dataDir };
command.SetAction(result => Launcher.Play(Path.GetFullPath(result.GetRequiredValue(dataDir))));

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Exit.Misuse($"{error.Message} See --help.") : parsed.Invoke();
