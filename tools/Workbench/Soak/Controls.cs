/*
 * Finds the controls that a press would really reach, by walking the live nodes under both roots
 * and casting rays at random points on them. Nodes are collected and shuffled at the call, but
 * points are drawn and tested only as the caller enumerates, so one that stops early also draws
 * less from the dice.
 */
namespace Workbench.Soak;

static class Controls
{
    const int TriesForEach = 4;

    /// <summary>What the pointer can press at this moment, in a random order.</summary>
    public static IEnumerable<Target> InReach(Random dice)
    {
        List<Node> found = [];
        Node.LayOutNow();
        Collect(Run.Current.Stage.ScreenRoot, found);
        Collect(Run.Current.Stage.WorldRoot, found);

        var controls = found.ToArray();
        dice.Shuffle(controls);
        return controls.SelectMany(control => Aim(control, dice));
    }

    /// <summary>
    /// A point counts if the nearest control in the ancestry of the node hit is this one, so a
    /// label inside a button will do. A control that is covered at all four points yields nothing.
    /// </summary>
    static IEnumerable<Target> Aim(Node control, Random dice) => Enumerable.Range(0, TriesForEach)
        .Select(_ => new Target(control, control.ScreenPoint(dice.Fractions())))
        .Where(target => Pointer.Raycast(target.Point)?.Ancestry().FirstOrDefault(IsControl) == control)
        .Take(1);

    static bool IsControl(Node node) => node.TakesPresses && (node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null);

    static void Collect(Node node, List<Node> found)
    {
        // Such a node shuts out its whole subtree.
        if (!node.IsLive || !node.Interactive)
            return;

        if (IsControl(node))
            found.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
