/*
 * Keeps the bubbles over a courier in step with its state. Redraw shows or hides the dish,
 * DisplayPickupIndicator runs a timed bar, and a click travels through the provider's stream as a
 * pair of restaurant and courier ids. Speech takes the place of the dish while it is open, and
 * CloseSpeechCloud brings the dish back.
 */
using System.Collections;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Providers;
using Game.Features.Dishes.Configuration;

namespace Game.Features.Couriers.Delivery;

// What shows over the courier's head: its dish, the wait for it, and what it says.
public partial class CourierView
{
    DishViewDataConfig _dishViewConfig = null!;
    Routine? _pickup;

    public required CourierFoodCloud DefaultFoodCloud { get; init; }
    public required CourierFoodCloud GolderFoodCloud { get; init; }
    public required Node PickupIndicator { get; init; }
    public required Image PickupIndicatorIcon { get; init; }
    public required Slider PickupProgressBar { get; init; }
    public required Button OpenPhraseButton { get; init; }
    public required Label PhraseText { get; init; }
    public required Node SpeechCloud { get; init; }

    // A courier that is removed at a building stays in its last state, though its dish is gone.
    bool IsCarrying => Presenter.State.Status == CourierStatus.GoToBuilding && !_isMarkedForDestroy;

    public void Redraw()
    {
        if (IsCarrying)
            ShowFoodCloud();
        else
            HideFoodCloud();
    }

    public void ShowFoodCloud()
    {
        // The golden dish has its own cloud; HideFoodCloud switches off both, so it needn't know
        // which one was shown.
        var cloud = Presenter.IsDishGolden ? GolderFoodCloud : DefaultFoodCloud;
        cloud.Node.Active = true;
        cloud.SetFoodIcon(PictureOf(Presenter.DishId));
    }

    public void HideFoodCloud() => DefaultFoodCloud.Node.Active = GolderFoodCloud.Node.Active = false;

    public void DisplayPickupIndicator(double duration, int dishId)
    {
        PickupIndicatorIcon.Sprite = PictureOf(dishId);
        // Restart replaces a pickup still running, so two routines don't drive the same bar.
        Routine.Restart(ref _pickup, Node, RunPickupIndicator(duration));
    }

    public void OnOpenSpeechCloudClicked() => CourierProvider.GetOnCourierClicked().OnNext((Presenter.Courier.RestaurantId, Presenter.Courier.Id));

    /// <summary>
    /// A click on another courier compares as false here, which closes this one's speech.
    /// </summary>
    public void OnCourierClicked((int RestaurantId, int CourierId) clicked) =>
        ShowCourierSpeechCloud(clicked == (Presenter.Courier.RestaurantId, Presenter.Courier.Id));

    public void ShowCourierSpeechCloud(bool isActive)
    {
        // A cloud that is already open is left alone, so a second click neither changes the phrase
        // nor starts another timer.
        if (!isActive)
            CloseSpeechCloud();
        else if (!SpeechCloud.Active)
            OpenSpeechCloud();
    }

    void OpenSpeechCloud()
    {
        var phrases = CourierProvider.CourierPhrasesConfig;
        SpeechCloud.Active = true;
        PhraseText.Text = phrases.GetSpeechPhrase(Presenter);
        HideFoodCloud();
        // The cloud closes itself after the configured time, unless a click elsewhere has closed
        // it sooner.
        Node.After(phrases.CourierPhraseDuration, CloseSpeechCloud);
    }

    void CloseSpeechCloud()
    {
        SpeechCloud.Active = false;
        // The state is read again on closing, because the courier may have picked up or delivered
        // its dish while it spoke.
        if (IsCarrying)
            ShowFoodCloud();
    }

    IEnumerator RunPickupIndicator(double duration)
    {
        PickupIndicator.Active = true;
        // A duration of zero skips the loop, so nothing is divided by it and the indicator goes
        // off at once.
        for (var remaining = duration; remaining > 0;)
        {
            remaining -= Clock.DeltaTime;
            // The bar empties as time runs out: with 1.5 of 2 seconds remaining it stands at 0.75.
            PickupProgressBar.Value = (float)(remaining / duration);
            yield return null;
        }

        PickupIndicator.Active = false;
    }

    Sprite PictureOf(int dishId) => _dishViewConfig.GetViewData(dishId).Sprite;
}
