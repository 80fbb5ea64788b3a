/*
 * Saves named screenshots of a running game into one folder and gathers, picture by picture, the
 * labels whose text is cramped, for the caller to report.
 */
namespace Workbench.Screens;

sealed class Album(string folder, float scale)
{
    public List<string> Complaints { get; } = [];

    /// <param name="settle">Seconds to let animations finish first.</param>
    public void Take(Driver game, string name, double settle = 0.5)
    {
        game.Wait(settle);
        game.Screenshot(PathOf(name), scale);
        Complaints.AddRange(game.All<Label>().Where(label => label.IsCramped).Select(label => $"{name}: \"{label.Text}\" does not fit {label}"));
    }

    public string PathOf(string name) => Path.Combine(folder, $"{name}.png");
}
