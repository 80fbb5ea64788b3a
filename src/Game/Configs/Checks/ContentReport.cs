namespace Game.Configs.Checks;

/// <summary>Collects breaches. A file that does not load is reported and comes back as null, so that only its own rules are skipped.</summary>
public sealed class ContentReport
{
    readonly List<ContentProblem> _problems = [];

    public IReadOnlyList<ContentProblem> Problems => _problems;

    public static string FileOf<TAsset>() => $"config/{typeof(TAsset).Name}.json";

    public T? Asset<T>() where T : class => Load(() => Resources.Load<T>());

    public T? Sheet<T>() where T : class => Load(() => Resources.LoadSheet<T>());

    public T? Load<T>(Func<T> load) where T : class
    {
        try
        {
            return load();
        }
        catch (ContentException error)
        {
            foreach (var problem in error.Problems)
                Add(problem);
            return null;
        }
    }

    /// <param name="cells">One of the lists of <paramref name="sheet"/>.</param>
    public ColumnRules<T> Column<T>(object sheet, IReadOnlyList<T> cells) where T : INumber<T> => new(this, sheet, cells);

    /// <param name="property">Stands for the column, in an asset.</param>
    public bool Require<TAsset>(bool holds, string property, string message) => Require(holds, FileOf<TAsset>(), property, message);

    public bool Require(bool holds, string file, string property, string message)
    {
        if (!holds)
            Add(new ContentProblem(file, message, Column: property));
        return holds;
    }

    public void Add(ContentProblem problem)
    {
        if (!_problems.Contains(problem))
            _problems.Add(problem);
    }
}
