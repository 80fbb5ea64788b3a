/*
 * Runs rules over a column and adds a problem to the report for each cell that breaks one. The
 * other cell rules are built on the indexed Each, and all return this, so they can be chained. An
 * empty column passes all the cell rules, so a demand for content needs Require.
 */
namespace Game.Configs.Checks;

/// <summary>Rules for the cells of one column. Rows count from 0 here, and are reported as lines of the file.</summary>
public sealed class ColumnRules<T>(ContentReport report, object sheet, IReadOnlyList<T> cells) where T : INumber<T>
{
    public ColumnRules<T> Each(Func<T, bool> holds, string message) => Each((cell, _) => holds(cell), message);

    public ColumnRules<T> Each(Func<T, int, bool> holds, string message)
    {
        for (var row = 0; row < cells.Count; row++)
        {
            if (!holds(cells[row], row))
                Report(row, message);
        }

        return this;
    }

    /// <summary>
    /// Later rows pass unseen; Last does the same for the rows before the final one.
    /// </summary>
    public ColumnRules<T> First(Func<T, bool> holds, string message) => Each((cell, row) => row > 0 || holds(cell), message);

    public ColumnRules<T> Last(Func<T, bool> holds, string message) => Each((cell, row) => row < cells.Count - 1 || holds(cell), message);

    public ColumnRules<T> AboveZero() => Each(cell => cell > T.Zero, "must be above 0");

    public ColumnRules<T> NotNegative() => Each(cell => cell >= T.Zero, "must not be negative");

    public ColumnRules<T> Rising() => Each((cell, row) => row == 0 || cell > cells[row - 1], "must be above the row before");

    /// <summary>A rule about the column as a whole.</summary>
    public ColumnRules<T> Require(bool holds, string message)
    {
        if (!holds)
            Report(null, message);
        return this;
    }

    void Report(int? row, string message)
    {
        // Finds the column's name by identity, so cells must be the very list that the sheet's
        // property returns; a copy would make First throw.
        var property = sheet.GetType().GetProperties().First(property => ReferenceEquals(property.GetValue(sheet), cells));
        report.Add(new ContentProblem(Sheet.PathOf(sheet.GetType().Name), message, row + 2, Sheet.ColumnOf(property.Name)));
    }
}
