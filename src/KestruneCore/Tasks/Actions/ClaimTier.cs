/*
 * Claims a tier, moves the stored current tier on to the next, and then announces the reward.
 */
using KestruneCore.Tasks.Domain;

namespace KestruneCore.Tasks.Actions;

public sealed class ClaimTier(ITasksDataRepository data, IObserver<ClaimEvent> onTierClaimed)
{
    public void Execute(Tier tier)
    {
        tier.Claim();
        data.SaveTierProgress(tier);
        // After the last of 5 tiers, ID 4, this stores 5, which GetCurrentTier reports as empty.
        data.SaveCurrentTierId(tier.ID + 1);
        onTierClaimed.OnNext(new ClaimEvent(tier.Rewards));
    }
}
