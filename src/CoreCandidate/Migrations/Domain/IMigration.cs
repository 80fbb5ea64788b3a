namespace CoreCandidate.Migrations.Domain;

public interface IMigration
{
    /// <summary>Start-up waits until this has finished <paramref name="completionSource"/>.</summary>
    void Execute(Version savedVersion, Version currentVersion, TaskCompletionSource<bool> completionSource);
}
