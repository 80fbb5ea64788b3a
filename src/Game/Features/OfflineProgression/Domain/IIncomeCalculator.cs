namespace Game.Features.OfflineProgression.Domain;

public interface IIncomeCalculator
{
    double GetBaseIncomePerSecond();

    /// <summary>The income of an absence that began at the last-played time.</summary>
    double GetTotalIncomeFor(double seconds);
}
