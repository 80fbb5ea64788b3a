using System.Diagnostics;

/// <summary>Pipes in the places of files, as a mistake or a trick might leave them.</summary>
static class Pipes
{
    public static void Make(string path)
    {
        using var maker = Process.Start("mkfifo", path);
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
    }
}

sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : OnlyLinux;

    internal const string OnlyLinux = "Only Linux is asked what kind of file stands where.";
}

sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : LinuxFactAttribute.OnlyLinux;
}
