using Engine.Outside;
using KestruneCore.AdsMediation.Providers;
using KestruneCore.Analytics.Domain;

namespace Game.Tests;

public class ConsentTests
{
    [Fact]
    public void The_first_start_waits_for_consent_and_records_nothing_until_then()
    {
        using var game = Driver.Boot();
        AnalyticsEventsService.RecordEvent("early");
        ShowAd();
        game.Wait(1);
        Assert.Equal("Boot", Scene.Active.Name);
        Assert.Empty(game.Device.Events);

        game.Tap("Accept");
        game.WaitForCity();
        Assert.Equal(new AdPrivacy(HasConsent: true, IsAgeRestricted: false, DoNotSell: false), StandIns.Ads.Privacy);
        // The early event is dropped, not held back: it must not turn up once consent is given.
        Assert.DoesNotContain(game.Device.Events, line => line.Contains("early"));

        // Nobody taps Accept this time, so reaching the city shows that the answer was stored.
        game.Restart();
        game.WaitForCity();
        Assert.True(StandIns.Social.IsAppActive);
    }

    [Fact]
    public void Events_and_ad_revenue_become_lines_of_the_event_file()
    {
        using var game = Driver.Start();
        // Start-up may have recorded events of its own, and the collection check below demands
        // exactly two lines.
        game.Device.Events.Clear();

        // The null value appears as empty brackets in the log but as null in the event line.
        AnalyticsEventsService.RecordEvent("bought", new() { ["price"] = 1.5, ["note"] = null });
        ShowAd();

        Assert.Contains("[Analytics] Record event: [bought] with parameters:  [price] = [1.5] [note] = []", game.Log.Infos);
        Assert.Collection(
            game.Device.Events,
            line => Assert.EndsWith("""
                "event":"bought","parameters":{"price":1.5,"note":null}}
                """, line),
            line => Assert.EndsWith("""
                {"ad_platform":"0000000000000000","currency":"USD","revenue":0.25,"ad_unit_id":"0000000000000000","placement_name":"gems"}}
                """, line));
    }

    [Fact]
    public void Any_other_stored_answer_starts_the_game_without_asking_or_recording()
    {
        using var game = Driver.Start(Saves.New().With("AnalyticsConsent", 2));

        AnalyticsEventsService.RecordEvent("bought");
        ShowAd();

        Assert.Empty(game.Device.Events);
    }

    static void ShowAd()
    {
        // Set before the ad is shown, so that the amount is in place when its revenue is reported.
        StandIns.Ads.RevenuePerAd = 0.25;
        AdsMediationProvider.GetAdsMediationService().LoadRewardedAd();
        AdsMediationProvider.GetAdsMediationService().ShowRewardedAd("gems");
    }
}
