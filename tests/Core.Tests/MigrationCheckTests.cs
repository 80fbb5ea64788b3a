/*
 * Checks when stored data is handed to a migration at start-up. The running version is 1.3.0 in
 * each case; the save differs in its consent value and in the version stored with it. The
 * migration only notes the versions it is given and never reports that it is done.
 */
using CoreCandidate.Migrations.Domain;
using CoreCandidate.Migrations.Providers;

namespace Core.Tests;

public class MigrationCheckTests
{
    /// <summary>
    /// Without consent even 1.2.0 is left alone. 1.3 counts as older than 1.3.0, because a Version
    /// without a third part ranks below one with a zero there.
    /// </summary>
    [Theory]
    [InlineData(0, "1.2.0", null)]
    [InlineData(1, "1.3.0", null)]
    [InlineData(1, "1.4.0", null)]
    [InlineData(1, "soon", null)]
    [InlineData(1, 7, null)]
    [InlineData(1, "1.2.0", "1.2.0 to 1.3.0")]
    [InlineData(1, "1.3", "1.3 to 1.3.0")]
    [InlineData(1, null, "0.0.0 to 1.3.0")]
    public void Only_a_returning_players_older_data_is_migrated(int consent, object? stored, string? expected)
    {
        var save = new SaveData().With("AnalyticsConsent", consent);
        save = stored switch { string text => save.With("Migrations.Version", text), int number => save.With("Migrations.Version", number), _ => save };
        using var game = Driver.Blank(setup: new Setup { Save = save, Blueprint = new Setup().Blueprint with { Version = "1.3.0" } });
        var (completion, migration) = (new TaskCompletionSource<bool>(), new UnfinishedMigration());

        MigrationProvider.InitializeMigration(completion, migration);

        Assert.Equal(expected, migration.Step);
        // With nothing to migrate the check completes the task itself; otherwise that is left to
        // the migration, so here it stays open.
        Assert.Equal(expected is null, completion.Task.IsCompleted);
        Assert.Equal("1.3.0", Preferences.GetString("Migrations.Version"));
        // Unreadable text and a value of the wrong type each give a warning, and no migration.
        Assert.Equal(stored is "soon" or 7, game.Log.Warnings.Count > 0);
    }

    sealed class UnfinishedMigration : IMigration
    {
        public string? Step { get; private set; }

        public void Execute(Version savedVersion, Version currentVersion, TaskCompletionSource<bool> completionSource) =>
            Step = $"{savedVersion} to {currentVersion}";
    }
}
