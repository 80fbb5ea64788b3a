/*
 * Gathers the tools' commands under one root, parses the arguments, runs the chosen command and
 * returns its result as the exit code.
 */
using System.CommandLine;
using Workbench.Bench;
using Workbench.Pacing;
using Workbench.Screens;
using Workbench.Sheets;
using Workbench.Soak;

RootCommand workbench = new("Plays Pendrake without a window to look at it and measure it. Exits non-zero on a miss.")
{
    ScreensCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    PacingCommand.Create(),
    SheetsCommand.Create(),
};
return workbench.Parse(args).Invoke();
