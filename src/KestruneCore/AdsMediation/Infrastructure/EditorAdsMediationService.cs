using Engine.Outside;
using KestruneCore.AdsMediation.Domain;

namespace KestruneCore.AdsMediation.Infrastructure;

/// <summary>For a network that knows no placements: each placement is an ad unit of its own.</summary>
public sealed class EditorAdsMediationService(IAdNetwork network) : SdkAdsMediationService(network)
{
    public override void ShowRewardedAd(string placement)
    {
        if (Network.IsReady(placement))
            Network.Show(placement);
        else
            Network.Load(placement);
    }

    protected override void BindCallbacks()
    {
        base.BindCallbacks();
        Network.Displayed += ad =>
        {
            if (ToEvent(ad).Placement is { Length: > 0 } placement)
                Network.Load(placement);
        };
    }

    protected override AdEvent ToEvent(Advert ad) => base.ToEvent(ad) with { Placement = ad.AdUnitId };
}
