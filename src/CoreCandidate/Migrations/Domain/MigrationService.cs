/*
 * Compares the stored version with the running one at start-up and hands a returning player's
 * older data to the migration. Initialize keeps its three arguments and decides at once, so that
 * single call is all it takes. When a migration runs, completing the source is left to it;
 * otherwise this class completes it, or start-up would go on waiting.
 */
namespace CoreCandidate.Migrations.Domain;

/// <summary>Runs the game's migration when a returning player's data is older than the application.</summary>
public sealed class MigrationService
{
    // Only a run that got past the consent popup can have left data behind.
    const string ConsentKey = "AnalyticsConsent";

    IMigrationsRepository _migrationsRepository = null!;
    IMigration _migration = null!;
    TaskCompletionSource<bool> _completionSource = null!;

    public void Initialize(IMigrationsRepository migrationsRepository, IMigration migration, TaskCompletionSource<bool> completionSource)
    {
        (_migrationsRepository, _migration, _completionSource) = (migrationsRepository, migration, completionSource);
        AnalyseIfMigrationNeeded();
    }

    void AnalyseIfMigrationNeeded()
    {
        // Versions compare part by part as numbers: 1.2.0 is older than 1.10.0, though as text it
        // would sort after it.
        var (saved, current) = (ReadSavedVersion(), Version.Parse(Application.Version));
        var isReturningPlayer = Preferences.GetInt(ConsentKey) != 0;
        if (isReturningPlayer && saved is not null && saved < current)
        {
            // The new version is stored only once Execute has returned; if that throws, the old
            // one stays and the next start tries again.
            _migration.Execute(saved, current, _completionSource);
            _migrationsRepository.SaveCurrentVersion(current.ToString());
            return;
        }

        // This also replaces an unreadable or newer stored version; for a returning player an
        // equal one is not written again.
        if (!isReturningPlayer || saved != current)
            _migrationsRepository.SaveCurrentVersion(current.ToString());
        _completionSource.TrySetResult(true);
    }

    Version? ReadSavedVersion()
    {
        var text = _migrationsRepository.GetCurrentSavedVersion();
        if (!Version.TryParse(text, out var version))
            Log.Warning($"The stored version \"{text}\" is not a version, so nothing is migrated.");
        return version;
    }
}
