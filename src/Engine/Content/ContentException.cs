namespace Engine.Content;

/// <param name="Row">The line of the file, counting the header as 1.</param>
public sealed record ContentProblem(string File, string Message, int? Row = null, string? Column = null)
{
    public override string ToString() =>
        $"{File}{(Row is null ? "" : $", row {Row}")}{(Column is null ? "" : $", column {Column}")}: {Message}";
}

public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception("Broken content: " + string.Join("; ", problems))
{
    public IReadOnlyList<ContentProblem> Problems => problems;
}
