/*
 * Checks rewarded ads from the button down to the mediation service. StartService registers and
 * initializes a service, and AddButton puts a button on the screen that notes its name when a
 * reward arrives. The order of the two matters, since a button finds its service only if that was
 * started before. StandIns.Ads decides whether starting, loading or showing fails, and counts the
 * requests.
 */
using Engine.Outside;
using Game.Theme;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.AdsMediation.Domain;
using KestruneCore.AdsMediation.Infrastructure;
using KestruneCore.AdsMediation.Providers;

namespace Core.Tests;

public sealed class RewardedAdTests : IDisposable
{
    readonly Driver _game = Driver.Blank();
    readonly Node _column = new Column(10);
    readonly List<string> _rewarded = [];

    public RewardedAdTests() => Scene.Active.Screen.Children.Add(_column);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_press_rewards_its_placement_alone_and_keeps_the_buttons_feedback()
    {
        StartService();
        // Inactive while it is filled, so that D has its other placement before the buttons come
        // to life.
        _column.Active = false;
        AddButton("A", "coins");
        AddButton("B", "coins");
        AddButton("C", "gems");
        AddButton("D", "coins").OverwriteAdPlacement("skip");
        _column.Active = true;

        _game.Tap("A");
        _game.Tap("D");

        // The press on A also rewards B, which shares the placement "coins". C has another
        // placement, and D has left "coins" for "skip", so its press rewards D alone.
        Assert.Equal(["A", "B", "D"], _rewarded);
        Assert.Equal((0, 2), (StandIns.Ads.AdsShown, _game.Device.Rumbles.Count));
    }

    /// <summary>
    /// True: the service is there but failed to start. False: it starts well, but only after the
    /// button was added.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_is_dead_when_the_service_failed_to_start_or_came_too_late(bool failsToStart)
    {
        StandIns.Ads.FailsToStart = failsToStart;
        if (failsToStart)
            StartService();
        AddButton("A", "coins");
        if (!failsToStart)
            StartService();

        _game.Tap("A");

        Assert.Empty(_rewarded);
    }

    [Fact]
    public void Failed_loads_back_off_until_one_succeeds()
    {
        StartService();
        StandIns.Ads.FailsToLoad = true;
        var button = AddButton("A", "coins");

        // The wait doubles with each failure and stops growing at 64 seconds, so the seventh is 64
        // and not 128.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()));
        StandIns.Ads.FailsToLoad = false;
        button.LoadAd();
        StandIns.Ads.FailsToLoad = true;
        button.LoadAd();
        // The successful load in between has reset the wait to its first value.
        Assert.Equal(2, SecondsToNextLoad());
    }

    [Fact]
    public void The_reloads_of_several_buttons_do_not_multiply()
    {
        StartService();
        StandIns.Ads.FailsToLoad = true;
        foreach (var name in new[] { "A", "B", "C" })
            AddButton(name, name);

        _game.Wait(400, frameSeconds: 0.25);

        // One chain of retries loads at 0, 2, 6, 14, 30, 62 and then every 64 seconds up to 382:
        // 11 requests in 400 seconds. Three buttons may make three such chains, with one request
        // to spare in each, but not more.
        Assert.InRange(StandIns.Ads.LoadRequests, 11, 3 * 12);
    }

    /// <summary>
    /// A failed display gives that one event and no reward.
    /// </summary>
    [Theory]
    [InlineData(false, "displayed clicked paid hidden", 1)]
    [InlineData(true, "failed", 0)]
    public void Showing_an_ad_runs_through_its_events_and_loads_the_next(bool fails, string expected, int rewards)
    {
        var (service, events) = (StartService(), new List<string>());
        var button = AddButton("A", "coins");
        (StandIns.Ads.FailsToShow, StandIns.Ads.ViewerClicks) = (fails, true);
        button.GetOnRewardedAdDisplaySuccess().Subscribe(_ => events.Add("displayed"));
        button.GetOnRewardedAdDisplayFail().Subscribe(_ => events.Add("failed"));
        button.GetOnRewardedAdHidden().Subscribe(_ => events.Add("hidden"));
        service.OnRewardedAdClickedEvent().Subscribe(_ => events.Add("clicked"));
        service.OnRewardedAdRevenuePaidEvent().Subscribe(_ => events.Add("paid"));

        button.TryShowAd();

        Assert.Equal((expected, rewards), (string.Join(' ', events), _rewarded.Count));
        // Holds after a failure as well as after a success: the next ad is loaded without being
        // asked for.
        Assert.True(service.IsRewardedAdReadyToShow());
    }

    [Fact]
    public void The_editor_service_loads_a_placement_before_it_shows_it()
    {
        StartService(new EditorAdsMediationService(StandIns.Ads));
        var button = AddButton("A", "coins");

        // The first request finds nothing loaded, so it only loads and rewards nothing; the two
        // after it each give a reward.
        button.TryShowAd();
        Assert.Empty(_rewarded);
        button.TryShowAd();
        button.TryShowAd();
        Assert.Equal(["A", "A"], _rewarded);
    }

    static IAdsMediationService StartService(IAdsMediationService? service = null)
    {
        // Registered before it is initialized, because the second call reaches the service through
        // the provider.
        AdsMediationProvider.RegisterAdsMediationService(service ??= new SdkAdsMediationService(StandIns.Ads));
        AdsMediationProvider.InitializeAdsMediationService("key", "unit");
        return service;
    }

    RewardedAdButton AddButton(string name, string placement)
    {
        var button = RewardButtons.Free(placement);
        // Subscribed before the button joins the screen, so no reward can come unheard.
        button.GetOnRewardedAdReceiveReward().Subscribe(_ => _rewarded.Add(name));
        _column.Children.Add(button.Node.Named(name));
        return button;
    }

    /// <summary>
    /// Runs the game until the next load request and gives the time that took, in whole seconds to
    /// absorb the length of a frame. The limit of 70 lies just above the longest wait of 64.
    /// </summary>
    int SecondsToNextLoad()
    {
        var before = StandIns.Ads.LoadRequests;
        return (int)Math.Round(_game.WaitUntil(() => StandIns.Ads.LoadRequests > before, within: 70));
    }
}
