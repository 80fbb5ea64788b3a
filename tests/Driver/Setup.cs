using Game;

namespace Playing;

/// <summary>How a <see cref="Driver"/> differs from the ordinary one.</summary>
public sealed record Setup
{
    public Blueprint Blueprint { get; init; } = PendrakeGame.Blueprint;

    /// <summary>Null is the very first start.</summary>
    public SaveData? Save { get; init; }

    /// <summary>Takes the place of the save in memory.</summary>
    public ISaveStorage? Storage { get; init; }

    public int Seed { get; init; } = 1;
    public bool IsDebugBuild { get; init; }

    /// <summary>Changes to content files, by path: each receives the shipped text.</summary>
    public Dictionary<string, Func<string, string>> ContentEdits { get; init; } = [];

    /// <summary>Parts of the error lines that may be logged. Any other error fails.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
