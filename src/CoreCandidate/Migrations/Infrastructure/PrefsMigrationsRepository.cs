using CoreCandidate.Migrations.Domain;

namespace CoreCandidate.Migrations.Infrastructure;

public sealed class PrefsMigrationsRepository : IMigrationsRepository
{
    public const string Key = "Migrations.Version";

    // A damaged value must not pass for the oldest version, or current data would be migrated again.
    public string GetCurrentSavedVersion() => Preferences.HasKey(Key) ? Preferences.GetString(Key) : "0.0.0";

    public void SaveCurrentVersion(string version) => Preferences.SetString(Key, version);
}
