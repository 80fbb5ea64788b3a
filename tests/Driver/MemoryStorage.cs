/*
 * Keeps the save as one string in memory; a write replaces the last.
 */
namespace Playing;

public sealed class MemoryStorage : ISaveStorage
{
    public string? Saved { get; set; }
    public string? LoadNotice { get; set; }
    public string? WriteProblem { get; set; }

    public void Write(string json) => Saved = json;
}
