/*
 * Stores the moment from which the next absence is measured.
 */
namespace Game.Features.OfflineProgression.Domain;

/// <summary>All times are UTC.</summary>
public interface IOfflineProgressionRepository
{
    DateTime GetLastPlayedTime();
    void SaveLastPlayedTime(DateTime time);
}
