using System.Collections.Concurrent;

namespace Workbench.Soak;

/// <summary>What a trial really got to do, so that a clean result can be told from an idle one.</summary>
sealed class Tally
{
    readonly ConcurrentDictionary<(string Group, string Name), double> _figures = [];

    public void Count(string group, string name, int amount = 1) => _figures.AddOrUpdate((group, name), amount, (_, sum) => sum + amount);

    public void KeepLargest(string name, double value) => _figures.AddOrUpdate(("largest", name), value, (_, largest) => Math.Max(largest, value));

    public IEnumerable<string> Lines() =>
        from figure in _figures
        orderby figure.Key.Group, figure.Value descending
        group $"{figure.Key.Name} {figure.Value:0.##}" by figure.Key.Group into line
        select $"  {line.Key}: {string.Join(", ", line)}";
}
