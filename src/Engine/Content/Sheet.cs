/*
 * Turns CSV text into an object whose list properties hold the columns. Parse gets the cells from
 * ReadCells, looks up the column of each writable property by ColumnOf, and fills a list of the
 * property's element type through ParseCell. Problems are gathered over the whole sheet and thrown
 * together, so a sheet that is returned has one value per data row in each of those lists, and one
 * index means the same row in all of them.
 */
using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Engine.Content;

/// <summary>
/// Reads a CSV file into a record with one list per column: the property <c>Dish1Cost</c>, a read-only
/// list of int, float, double or string, takes the column <c>dish_1_cost</c>.
/// </summary>
public static partial class Sheet
{
    public static string PathOf(string name) => $"sheets/{name}.csv";

    public static string ColumnOf(string propertyName) => WordBoundary().Replace(propertyName, "_").ToLowerInvariant();

    /// <exception cref="ContentException">With every missing column and unreadable cell.</exception>
    internal static T Parse<T>(string path, string text)
    {
        var (header, rows) = ReadCells(text);
        var problems = new List<ContentProblem>();
        var sheet = Activator.CreateInstance<T>();
        // Init-only properties count as writable; computed ones are passed over and need no
        // column.
        foreach (var property in typeof(T).GetProperties().Where(property => property.CanWrite))
        {
            var column = ColumnOf(property.Name);
            var index = header.IndexOf(column);
            if (index < 0)
            {
                problems.Add(new ContentProblem(path, "the column is missing", 1, column));
                continue;
            }

            var type = property.PropertyType.GenericTypeArguments[0];
            var values = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
            for (var row = 0; row < rows.Count; row++)
            {
                var cell = rows[row].ElementAtOrDefault(index) ?? "";
                if (ParseCell(cell, type) is { } value)
                    values.Add(value);
                else
                    problems.Add(new ContentProblem(path, cell == "" ? "the cell is empty" : $"\"{cell}\" is not a number of this column's kind", row + 2, column));
            }

            property.SetValue(sheet, values);
        }

        return problems.Count == 0 ? sheet : throw new ContentException(problems);
    }

    static (List<string> Header, List<string[]> Rows) ReadCells(string text)
    {
        // Trimming the end keeps trailing blank lines from being read as rows of empty cells.
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, Trim = SepTrim.All, DisableColCountCheck = true })
            .FromText(text.TrimEnd());
        var lines = new List<string[]>();
        foreach (var row in reader)
            lines.Add(row[..].ToStringsArray());
        // Empty text gives an empty header, so Parse reports the columns as missing instead of
        // failing here.
        return ([.. lines.FirstOrDefault() ?? []], [.. lines.Skip(1)]);
    }

    static object? ParseCell(string cell, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            return cell == "" ? null : cell;
        // "3.5" or a number beyond the range of int is refused, not rounded.
        if (type == typeof(int))
            return int.TryParse(cell, culture, out var whole) ? whole : null;
        return double.TryParse(cell, NumberStyles.Float, culture, out var number) && double.IsFinite(number) ? Convert.ChangeType(number, type, culture) : null;
    }

    /// <summary>
    /// Breaks before a capital that follows a small letter or digit, and before a digit that
    /// follows a letter. A run of capitals stays whole: HPMax2 becomes hpmax_2.
    /// </summary>
    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])|(?<=[A-Za-z])(?=[0-9])")]
    private static partial Regex WordBoundary();
}
