/*
 * Keeps the session count and first-session mark that SessionTrackerService uses.
 */
namespace KestruneCore.SessionTracker.Domain;

public interface ISessionTrackerRepository
{
    bool IsFirstSession();

    void SetFirstSessionFinished();

    int GetSessionCount();

    void SetSessionCount(int count);
}
