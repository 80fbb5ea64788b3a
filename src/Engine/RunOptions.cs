namespace Engine;

/// <summary>An application, apart from the machine that it runs on.</summary>
public sealed record Blueprint
{
    public required string Version { get; init; }
    public required string FirstScene { get; init; }
    public required IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; }

    /// <summary>The templates that can be asked for by name.</summary>
    public IReadOnlyDictionary<string, Func<Node>> Templates { get; init; } = new Dictionary<string, Func<Node>>();
}

/// <summary>All that a run knows of the world outside it.</summary>
public sealed record RunOptions
{
    public required ContentFolder Content { get; init; }
    public required ISaveStorage Storage { get; init; }
    public required IDevice Device { get; init; }
    public required ILogSink Log { get; init; }
    public required TimeProvider WallClock { get; init; }
    public required int Seed { get; init; }
    public bool IsDebugBuild { get; init; }
}
