/*
 * Builds the map offer for instant coins: a button with a pill below it that shows the amount, an
 * animator and the InstantCoinsAd that runs it. The amount label is shared between the pill and
 * the component, so a recalculated reward appears on the button directly.
 */
using Game.Features.Ads.Configuration;
using Game.Features.Ads.Infrastructure;
using Game.Features.OfflineProgression.Delivery;

namespace Game.Features.OfflineProgression.Templates;

static class InstantCoinsTemplate
{
    public static Node Build()
    {
        var offer = new MapOffer("Instant coins", "coins", Anchor.BottomLeft);
        var amount = Text.LightSmall().Named("Amount").Colored(Palette.Coin);
        // MinWidth keeps a short amount from shrinking the pill below 48, while a longer one can
        // widen it.
        var tag = Surfaces.Pill().Containing(amount).Set(pill => (pill.Height, pill.MinWidth, pill.Padding) = (22, 48, Edges.Symmetric(6, 0)));
        offer.Button.Containing(tag.Pinned(Anchor.Bottom, y: 12));

        // The same animator is added to the node and passed to the component, so the component
        // drives the clips built from this offer.
        var animator = new Animator(
            offer.Gone("HideInstantlyButton"),
            offer.Appearing("ShowButton"),
            offer.Standing("ShowInstantlyButton"),
            offer.Disappearing("HideButton"));

        return offer.With(animator, new InstantCoinsAd
        {
            TimeToRedeemSlider = offer.Ring,
            RewardedAdButton = RewardButtons.Wire(offer.Button, "InstantCoins"),
            InstantRewardAdConfig = Resources.Load<InstantRewardAdConfig>(),
            AppearsAnimated = true,
            Animator = animator,
            RewardText = amount,
            InstantCoinsAdConfig = Resources.Load<InstantCoinsAdConfig>(),
        });
    }
}
