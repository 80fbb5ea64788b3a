/*
 * Adds to the row of stars a progress bar, a count and the gems promised for the next star. Init
 * reads that promise and then listens for star changes of its own restaurant. A change pays the
 * promised gems, reads the next promise and sends a star flying to its socket, and the base class
 * draws the earned stars only when it lands. RedrawStars separately moves the bar and the count
 * between two star thresholds.
 */
using System.Collections;
using Game.Features.Restaurants.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>The stars with the progress to the next one and its reward. This row pays that reward, so only one may show at a time.</summary>
public sealed class RestaurantStarsViewWithCounter : RestaurantStarsView
{
    const float FlightSeconds = 0.5f;

    Routine? _sliderAnimation;
    /// <summary>
    /// Holds the reward read before the star was earned. When the change arrives the level has
    /// already risen, so the service would then answer with the following star's reward.
    /// </summary>
    int _gemsRewardCount;

    public required Slider CurrentProgressSlider { get; init; }
    public required Label CurrentProgressText { get; init; }
    public float LevelSliderFillDuration { get; init; } = 0.45f;
    public required Easing SliderCurve { get; init; }
    public required Node FlyingStar { get; init; }
    public required Node FlyingStarStartTransform { get; init; }
    public required Node GemsRewardContainer { get; init; }
    public required Label GemsRewardText { get; init; }

    public override void Init(int restaurantId)
    {
        base.Init(restaurantId);
        RedrawGemReward();
        // The service announces changes of every restaurant, hence the filter. RedrawGemReward has
        // run by now, so the first change finds a loaded amount to pay.
        StarsService.StarsCountChanged.Where(change => change.RestaurantId == restaurantId).Subscribe(OnNewStarReceived).AddTo(_compositeDisposable);
    }

    protected override void RedrawStars(bool forced)
    {
        var level = StarsService.GetCurrentStarLevel(RestaurantId);
        // An unforced redraw leaves the stars alone, because the landing of the flying star draws
        // them.
        if (forced)
            base.RedrawStars(forced);

        // The last star has no next threshold to read, so this case must return before the sums
        // below.
        if (level == RestaurantStarsService.MaxStarsCount)
        {
            // The previous purchase may still be moving the bar, and would empty it.
            _sliderAnimation?.Kill();
            CurrentProgressText.Text = "Max";
            CurrentProgressSlider.Value = CurrentProgressSlider.MaxValue;
            return;
        }

        // Progress counts from the last star's threshold. With thresholds of 10 and 25 and 16
        // upgrade levels, done is 6, needed is 15, the bar goes to 0.4 and the text is "6/15".
        // Level 0 has no threshold behind it, so it counts from 0.
        var reached = level > 0 ? StarsService.GetUpgradesCountForStar(level, RestaurantId) : 0;
        var done = StarsService.GetCurrentUpgradesCount(RestaurantId) - reached;
        var needed = StarsService.GetUpgradesCountForStar(level + 1, RestaurantId) - reached;
        var target = (float)done / needed;
        if (forced)
            CurrentProgressSlider.Value = target;
        else
            AnimateStarsLevelSlider(CurrentProgressSlider, ref _sliderAnimation, CurrentProgressSlider.Value, target, LevelSliderFillDuration);
        CurrentProgressText.Text = $"{done}/{needed}";
    }

    void AnimateStarsLevelSlider(Slider slider, ref Routine? running, float start, float end, float duration, float delay = 0, Action? onComplete = null)
    {
        if (running is not null)
            slider.Value = start;
        Routine.Restart(ref running, Node, Steps());

        IEnumerator Steps()
        {
            for (var timer = 0f; timer < delay; timer += Clock.DeltaTime)
            {
                if (EmptyIfBeyondEnd())
                    yield break;
                yield return null;
            }

            for (var timer = 0f; timer < duration;)
            {
                // Time advances before the value is set, so the last step has a ratio capped at 1
                // and can land on the end.
                timer += Clock.DeltaTime;
                if (EmptyIfBeyondEnd())
                    yield break;
                var eased = Math.Clamp(SliderCurve(Math.Min(timer / duration, 1)), 0, 1);
                // Capped at the end, since a rounding error above it would make the next frame's
                // check empty the bar.
                slider.Value = Math.Min(start + eased * (end - start), end);
                yield return null;
            }

            onComplete?.Invoke();
        }

        // After a new star the progress starts again below the bar.
        bool EmptyIfBeyondEnd()
        {
            // A bar at 0.9 with a new end of 0 is emptied in one step. The routine then stops
            // without calling onComplete.
            if (slider.Value <= end)
                return false;
            slider.Value = 0;
            return true;
        }
    }

    void RedrawGemReward()
    {
        // The reward is looked up by the current level, so at the maximum the row is hidden and
        // the lookup skipped.
        GemsRewardContainer.Active = StarsService.GetCurrentStarLevel(RestaurantId) < RestaurantStarsService.MaxStarsCount;
        if (!GemsRewardContainer.Active)
            return;

        _gemsRewardCount = StarsService.GetCurrentStarGemReward(RestaurantId);
        GemsRewardText.Text = $"+{_gemsRewardCount}";
    }

    void OnNewStarReceived(StarsCountChangedEvent change)
    {
        // Must come before RedrawGemReward, which overwrites the amount with the next star's.
        PlayerWalletProvider.Grant(CurrencyType.Gems, _gemsRewardCount);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Gems);
        RedrawGemReward();
        DisplayStarReceivedAnimation(0, change.RestaurantStarsCount);
    }

    void DisplayStarReceivedAnimation(float delay, int count)
    {
        FlyingStar.Active = true;
        FlyingStar.Position = FlyingStarStartTransform.Position;

        // A hidden star is not laid out, but the socket that holds it is.
        var star = Stars[count - 1];
        FlyingStar.MoveTo(star.Parent!.Position, FlightSeconds).Delayed(delay).OnComplete(() =>
        {
            FlyingStar.Active = false;
            // Calls the base version directly, so the landing draws the stars without restarting
            // the bar.
            base.RedrawStars(forced: false);
            star.PunchScale(0.4f, 0.3f);
        });
    }
}
