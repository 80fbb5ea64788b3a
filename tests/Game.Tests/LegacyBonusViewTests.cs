/*
 * Records which hooks TemporaryBonusAdView calls when it finds a stored bonus end that is ahead,
 * just past or long past. RecordingView notes each call as a word, and the test compares the whole
 * sequence.
 */
using Game.Features.Ads.Domain;
using Game.Features.Ads.Legacy;
using Game.Theme;

namespace Game.Tests;

public class LegacyBonusViewTests
{
    [Theory]
    [InlineData(2, "on 2 1 0 cooling off cooled")]
    [InlineData(-1, "cooling cooled")]
    [InlineData(-3, "button")]
    public void It_takes_up_the_bonus_where_the_stored_end_leaves_it(int endsIn, string calls)
    {
        // With a 2 s bonus and a 3 s cooldown, an end 2 s ahead runs both phases, an end 1 s ago
        // leaves only cooldown, and an end 3 s ago leaves just the button. The 6 s wait covers the
        // longest case, 5 s.
        var end = Driver.Epoch.ToUnixTimeSeconds() + endsIn;
        using var game = Driver.Start(Saves.New().With("Ads.InstantRewardTimestamp_InstantCoins", $"{end}"));
        var button = RewardButtons.Free("Legacy");
        var view = button.Node.Add(new RecordingView { GameAdType = GameAdType.InstantCoins, RewardAdButton = button });

        Scene.Active.Screen.Containing(view.Node);
        game.Wait(6);

        Assert.Equal(calls, string.Join(' ', view.Calls));
    }

    sealed class RecordingView : TemporaryBonusAdView
    {
        public List<string> Calls { get; } = [];

        protected override void ActivateBonus() => Calls.Add("on");
        protected override void DeactivateBonus() => Calls.Add("off");
        protected override long GetBonusEffectDuration() => 2;
        protected override long GetBonusCooldownDuration() => 3;
        protected override void ActiveBonusTimerChanged(long secondsLeft) => Calls.Add($"{secondsLeft}");
        protected override void ShowButton(bool show) => Calls.Add("button");
        protected override void BonusCooldownStarted() => Calls.Add("cooling");
        protected override void BonusCooldownFinished() => Calls.Add("cooled");
    }
}
