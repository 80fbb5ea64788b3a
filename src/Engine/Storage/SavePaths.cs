/*
 * Derives the paths of the save, its backup and the lock from one folder.
 */
namespace Engine.Storage;

sealed record SavePaths(string Folder)
{
    public string Save => Path.Combine(Folder, "save.json");
    public string Backup => Path.Combine(Folder, "save.backup.json");
    public string Lock => Path.Combine(Folder, "save.lock");
}
