namespace Desktop;

/// <summary>The exit codes. Each but success goes with one line on the console.</summary>
static class Exit
{
    public const int Success = 0;

    public static int Failure(string reason) => Tell(reason, 1);

    public static int Misuse(string reason) => Tell(reason, 2);

    static int Tell(string reason, int code)
    {
        Console.Error.WriteLine($"pendrake: {reason.ReplaceLineEndings(" ")}");
        return code;
    }
}
