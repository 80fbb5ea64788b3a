/*
 * Defines the screens command and runs it: the matching screen sets are created one after another
 * and capture into one shared album, whose complaints decide the exit code, 0 for none and 1
 * otherwise.
 */
using System.CommandLine;

namespace Workbench.Screens;

static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the sets whose name contains this.", DefaultValueFactory = _ => "" };
        var scale = new Option<float>("--scale") { Description = "Real pixels to one pixel of the canvas.", DefaultValueFactory = _ => 1 };
        var command = new Command("screens", "Writes a PNG of every screen in every state; text that does not fit is a miss.") { folder, only, scale };
        command.SetAction(given => Capture(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(scale)));
        return command;
    }

    static int Capture(DirectoryInfo folder, string only, float scale)
    {
        folder.Create();
        var album = new Album(folder.FullName, scale);
        // Found by reflection, so a new set needs no registration, only a parameterless
        // constructor for the activator. The filter ignores case, and its empty default matches
        // every name; "vault" picks VaultScreens and VaultGuideScreens.
        var sets = typeof(IScreenSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreenSet)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var set in sets)
        {
            Console.WriteLine(set.Name);
            ((IScreenSet)Activator.CreateInstance(set)!).Capture(album);
        }

        // Text that does not fit does not stop the run; it is reported once the last set is done.
        album.Complaints.ForEach(Console.Error.WriteLine);
        return album.Complaints.Count == 0 ? 0 : 1;
    }
}
