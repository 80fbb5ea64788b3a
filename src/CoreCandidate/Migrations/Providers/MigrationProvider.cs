/*
 * Wires MigrationService to its repository, both made by PerRun factories. InitializeMigration
 * takes the source that start-up waits on and the game's migration, and the decision whether to
 * migrate falls within that call.
 */
using CoreCandidate.Migrations.Domain;
using CoreCandidate.Migrations.Infrastructure;

namespace CoreCandidate.Migrations.Providers;

public static class MigrationProvider
{
    static readonly PerRun<MigrationService> _migrationService = new(() => new());
    static readonly PerRun<PrefsMigrationsRepository> _migrationsRepository = new(() => new());

    public static MigrationService MigrationService => _migrationService.Value;

    public static void InitializeMigration(TaskCompletionSource<bool> completionSource, IMigration migration) =>
        MigrationService.Initialize(_migrationsRepository.Value, migration, completionSource);
}
