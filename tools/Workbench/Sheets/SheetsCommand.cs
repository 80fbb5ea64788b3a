/*
 * Writes one CSV file per restaurant from the curves held in code, into a folder that must already
 * exist. The command's action hands the parsed folder to Write, which puts a row of column names
 * on top and formats each value through Cell.
 */
using System.CommandLine;

namespace Workbench.Sheets;

static class SheetsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder of the sheets: content/sheets." }.AcceptExistingOnly();
        var command = new Command("sheets", "Overwrites the nine restaurants' upgrade sheets with the curves of docs/balance.md.") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    static void Write(DirectoryInfo folder)
    {
        foreach (var (index, curves) in RestaurantCurves.All.Index())
        {
            var columns = curves.Columns().ToList();
            var rows = Enumerable.Range(0, RestaurantCurves.Rows).Select(row => string.Join(',', columns.Select(column => Cell(column.Values[row]))));
            var lines = rows.Prepend(string.Join(',', columns.Select(column => column.Name)));
            // The index counts from 0 and the file names from 1, so the first curves go to
            // RestaurantConfig_Restaurant_1.csv.
            File.WriteAllText(Path.Combine(folder.FullName, $"RestaurantConfig_Restaurant_{index + 1}.csv"), string.Join('\n', lines) + '\n');
        }
    }

    /// <summary>
    /// From a million up an exponent is used: 1234567 becomes 1.235e6, while 999.5 stays 999.5. A
    /// culture with decimal commas would split the cell in two.
    /// </summary>
    static string Cell(double value) => value.ToString(value < 1e6 ? "0.###" : "0.###e0", System.Globalization.CultureInfo.InvariantCulture);
}
