using System.CommandLine;
using Workbench.Bench;
using Workbench.Screens;
using Workbench.Soak;

RootCommand workbench = new("Plays Pendrake without a window to look at it and measure it. Exits non-zero on a miss.")
{
    ScreensCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};
return workbench.Parse(args).Invoke();
