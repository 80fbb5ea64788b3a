namespace Engine.Storage;

/// <summary>Where a run's save comes from and goes to.</summary>
public interface ISaveStorage
{
    /// <summary>The save to start from, which <see cref="SaveData.Parse"/> accepts; null for a new game.</summary>
    string? Saved { get; }

    /// <summary>Words for the player, when <see cref="Saved"/> is not the save that they left.</summary>
    string? LoadNotice { get; }

    /// <summary>Words for the player, while writing fails.</summary>
    string? WriteProblem { get; }

    /// <summary>Takes the newest state and returns at once. Failed writes are the storage's to retry.</summary>
    void Write(string json);
}
