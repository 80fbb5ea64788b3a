namespace Game.Features.Ads.Domain;

/// <summary>One moment for each kind of ad, in Unix seconds; 0 when none is stored.</summary>
public interface IAdsRepository
{
    long GetLastInstantRewardTimestamp(GameAdType kind);

    void SetLastInstantRewardTimestamp(GameAdType kind, long seconds);

    long GetLastInstantRewardTimestamp(string kind);

    void SetLastInstantRewardTimestamp(string kind, long seconds);
}
