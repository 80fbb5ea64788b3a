using System.CommandLine;
using Workbench.Bench;
using Workbench.Screens;

RootCommand workbench = new("Plays Pendrake without a window to look at it and measure it. Exits non-zero on a miss.")
{
    ScreensCommand.Create(),
    BenchCommand.Create(),
};
return workbench.Parse(args).Invoke();
