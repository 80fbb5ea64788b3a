/*
 * Keeps the last stored application version as text, which MigrationService parses.
 */
namespace CoreCandidate.Migrations.Domain;

public interface IMigrationsRepository
{
    string GetCurrentSavedVersion();

    void SaveCurrentVersion(string version);
}
