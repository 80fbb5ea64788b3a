using System.Globalization;

namespace KestruneCore.Tasks.Domain;

/// <summary>The stored form of a task's or a tier's state, such as "3-Active".</summary>
readonly record struct SavedProgress(double Progress, Status Status)
{
    public static SavedProgress Fresh => new(0, Status.Active);

    /// <summary>Null for text that cannot be read.</summary>
    public static SavedProgress? Parse(string text)
    {
        var dash = text.LastIndexOf('-');
        var status = text[(dash + 1)..];
        return dash > 0 && long.TryParse(text.AsSpan(0, dash), CultureInfo.InvariantCulture, out var progress) && Enum.IsDefined(typeof(Status), status)
            ? new SavedProgress(progress, Enum.Parse<Status>(status))
            : null;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Progress}-{Status}");
}
