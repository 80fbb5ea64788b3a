/*
 * Runs the save migrations during startup. The returned task ends only when the migration
 * completes the shared source, which may wait for the player.
 */
using CoreCandidate.Migrations.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.Migrations.Domain;

public sealed class MigrationsInitializer : GameAsyncInitializer
{
    readonly TaskCompletionSource<bool> _completionSource = new();

    public override Task Initialize()
    {
        MigrationProvider.InitializeMigration(_completionSource, new MolvaneMigrationService());
        return _completionSource.Task;
    }
}
