/*
 * Takes a turn as a player who watches no ads: notes a new offer of instant coins, buys at most
 * one item, then collects tips and opens barriers. Playthrough calls TakeTurn over and over, and
 * EagerPlayer builds on it. Presses go through Hands and what happened goes to the Diary.
 */
using Game.Features.Buildings.Delivery;
using Game.Features.Cities.Delivery;
using Game.Features.Ftue.Delivery;
using Game.Features.Ftue.Providers;
using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Providers;

namespace Workbench.Pacing;

/// <summary>Buys the cheapest thing, collects tips, opens areas and follows the vault's guide. Takes no offer.</summary>
class SteadyPlayer(Hands hands, Diary diary)
{
    readonly IReadOnlyList<BuildingView> _buildings = hands.Game.All<BuildingView>();
    readonly Node[] _barriers = hands.Game.All<UnlockAreaSeparatorsCollection>().Single().AreaSeparators;
    bool _isInstantCoinsOffered;

    protected Hands Hands => hands;
    protected Market Market { get; } = new(hands);
    protected InstantCoinsAd InstantCoins { get; } = hands.Game.All<InstantCoinsAd>().Single();

    public virtual void TakeTurn()
    {
        // Comes before the purchase, so the offer is noted with the restaurants owned when it was
        // seen.
        NoteInstantCoins();
        if (Market.Items().MinBy(item => item.Price) is { } item && item.Price <= hands.Game.Coins)
        {
            item.Buy();
            // Noted after the purchase, because the diary counts the unlocked restaurants to spot
            // the second and the ninth.
            diary.NotePurchase(item);
            FollowGuide();
        }

        var tips = _buildings.Select(building => building.TipView.ClaimButton);
        var barriers = _barriers.Select(barrier => barrier.Get<UnlockAreaSeparator>()!.ButtonEnabled);
        // The filter is lazy, so each button is tested right before its press, after the game has
        // moved on from the last one.
        foreach (var button in tips.Concat(barriers).Where(Hands.CanPress))
            hands.Press(button);
    }

    /// <summary>The guide starts as an upgrade popup closes, and lets nothing else be pressed.</summary>
    protected void FollowGuide()
    {
        if (FtueProvider.GetFtueService().IsVaultFtueComplete() || !hands.Game.Shows<VaultFtueView>())
            return;

        diary.Note(Moment.VaultGuide);
        // Searched anew each round, as a press may bring up another step; the guide is over when
        // no button is found.
        while (hands.Game.All<FtueButton>() is [var step, ..])
        {
            hands.WaitUntil(() => Hands.CanPress(step.Button));
            hands.Press(step.Button);
        }

        hands.LeaveVault();
    }

    void NoteInstantCoins()
    {
        var wasOffered = _isInstantCoinsOffered;
        _isInstantCoinsOffered = Hands.CanPress(InstantCoins.RewardedAdButton.AdButton);
        // Only the change from not offered to offered is noted, so an offer that stays for ten
        // turns counts once.
        if (wasOffered || !_isInstantCoinsOffered)
            return;

        var coins = InstantCoins.GetRewardCoinsCount(OfflineProgressionProvider.GetOfflineProgressionService().GetIncomePerSecond());
        diary.NoteInstantCoins(coins);
    }
}
