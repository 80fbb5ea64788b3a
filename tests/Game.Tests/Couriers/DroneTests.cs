/*
 * Follows the drone offer through its cycle: hidden at first, offered, active, then on cooldown.
 * The tests let game time pass in coarse frames and compare the button, popup and drone views with
 * the service's State. Start enters the city directly, while Boot stops at the consent popup, so
 * time can pass before the city is there. Two tests write the saved timestamp themselves to begin
 * with drones already taken.
 */
using Game.Features.Ads.Domain;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Providers;

namespace Game.Tests.Couriers;

public class DroneTests
{
    /// <summary>
    /// Holds Unix seconds and acts as the moment the drones' time ends: 60 seconds ahead leaves a
    /// drone after 5 seconds and none after 65.
    /// </summary>
    const string TimestampKey = "Ads.InstantRewardTimestamp_AdCourier";

    static TemporaryBonusState State => CourierProvider.GetAdCourierService().State;

    [Fact]
    public void The_button_calls_a_drone_which_works_until_its_time_is_up()
    {
        using var game = Driver.Start();
        game.Wait(44, frameSeconds: 0.2);
        Assert.False(game.Shows("Drones"));

        game.Wait(2);
        game.Tap("Drones");
        game.Wait(0.5);
        Assert.Equal("Duration: 2m", game.TextOf("Duration"));
        game.Tap("Free");
        game.Wait(0.5);
        var drone = Assert.Single(game.All<AdCourierView>());
        Assert.False(game.Shows<AdditionalCourierPopup>() || game.Shows("Drones/Offer"));
        game.WaitUntil(() => !drone.Presenter.IsFree);

        game.Tap("Drones");
        var countdown = game.TextOf("Duration");
        // Slightly over a second, so the displayed seconds must change.
        game.Wait(1.1);
        Assert.NotEqual(countdown, game.TextOf("Duration"));
        Assert.False(game.Shows("Free"));

        game.WaitUntil(() => State == TemporaryBonusState.OnCooldown, within: 120);
        Assert.False(game.Shows<AdditionalCourierPopup>() || game.CanTap("Drones"));
        // The drone may outlive its bonus for a while, so its removal is awaited separately from
        // the cooldown.
        game.WaitUntil(() => !drone.Exists() && game.CanTap("Drones"), within: 15);
    }

    [Fact]
    public void The_button_shakes_for_the_last_seconds_of_the_offer()
    {
        using var game = Driver.Start();
        var animator = game.All<AdCourierButton>()[0].Animator;

        // The offer opens at about 45 seconds and lasts 120. It is still calm after 114 of them
        // and shakes by 116.
        game.Wait(45 + 114, frameSeconds: 0.2);
        Assert.Equal("Idle", animator.Current.Name);
        game.Wait(2);
        Assert.Equal("Shake", animator.Current.Name);
    }

    [Fact]
    public void An_offer_that_began_behind_the_consent_popup_shows_with_the_time_it_has_left()
    {
        using var game = Driver.Boot();
        game.Wait(45 + 30, frameSeconds: 0.2);
        game.Tap("Accept");
        game.WaitForCity();
        game.Wait(1);

        Assert.True(game.CanTap("Drones"));
        // About 31 of 120 seconds are gone, which leaves 89. The range allows for the time spent
        // entering the city.
        Assert.InRange(game.All<AdCourierButton>()[0].Slider.Value, 87, 91);
    }

    [Fact]
    public void Drones_taken_before_the_clock_was_set_back_three_days_fly_their_own_time()
    {
        using var game = Driver.Start(Saves.New().With(TimestampKey, $"{Driver.Epoch.ToUnixTimeSeconds() + 3 * 86400}"));
        game.Wait(1);
        game.Tap("Drones");
        // The stamp lies three days ahead, yet the time left is capped at two minutes, less the
        // second just waited.
        Assert.Equal("Duration: 1m 59s", game.TextOf("Duration"));
        game.WaitUntil(() => State == TemporaryBonusState.OnCooldown, within: 120);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(65, 0)]
    public void Drones_that_are_due_at_start_up_wait_for_the_city_unless_their_time_runs_out(int secondsBeforeTheCity, int drones)
    {
        using var game = Driver.Boot(new Setup { Save = new SaveData().With(TimestampKey, $"{Driver.Epoch.ToUnixTimeSeconds() + 60}") });
        game.Wait(secondsBeforeTheCity, frameSeconds: 0.2);
        game.Tap("Accept");
        game.WaitForCity();
        game.Wait(1);

        Assert.Equal(drones, game.All<AdCourierView>().Count);
        Assert.Equal(drones == 1, game.CanTap("Drones"));
    }
}
