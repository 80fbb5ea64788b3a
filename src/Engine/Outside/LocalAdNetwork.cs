/*
 * Acts out an ad network within the process. Start, Load and Show raise their events before they
 * return, so a handler runs inside the caller's own call. Load puts an ad unit into the ready set
 * and Show takes it out, so every showing needs a load of its own. The settings for failure,
 * clicks and revenue are read at each call and can change between calls.
 */
namespace Engine.Outside;

/// <summary>Starts, loads and shows at once, with the full series of callbacks and nothing to watch. It can be told to fail.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    const string NetworkName = "Local";

    readonly HashSet<string> _ready = [];
    readonly Subject<Unit> _debuggerRequested = new();

    public event Action<bool>? StartFinished;
    public event Action<Advert>? Loaded;
    public event Action<AdFailure>? LoadFailed;
    public event Action<Advert>? Displayed;
    public event Action<Advert, AdFailure>? DisplayFailed;
    public event Action<Advert>? Clicked;
    public event Action<Advert>? RevenuePaid;
    public event Action<Advert>? RewardEarned;
    public event Action<Advert>? Hidden;

    public string Key { get; set; } = "";
    public AdPrivacy Privacy { get; set; }

    public bool FailsToStart { get; set; }
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
    public bool ViewerClicks { get; set; }
    public double RevenuePerAd { get; set; }

    public bool IsStarted { get; private set; }
    public int LoadRequests { get; private set; }
    public int AdsShown { get; private set; }
    public IReadOnlyCollection<string> ReadyAdUnits => _ready;

    /// <summary>Whoever draws the status screen follows this.</summary>
    public IObservable<Unit> DebuggerRequested => _debuggerRequested;

    public void Start()
    {
        // A later Start that fails also undoes an earlier success, and loads fail from then on.
        IsStarted = !FailsToStart;
        StartFinished?.Invoke(IsStarted);
    }

    public void Load(string adUnitId)
    {
        // Failed requests count too.
        LoadRequests++;
        if (FailsToLoad || !IsStarted)
        {
            LoadFailed?.Invoke(Failure(adUnitId, 1, "No ad is available"));
            return;
        }

        // Loading a unit twice before showing it raises Loaded twice but allows only one showing.
        _ready.Add(adUnitId);
        Loaded?.Invoke(Describe(adUnitId, placement: null));
    }

    public bool IsReady(string adUnitId) => _ready.Contains(adUnitId);

    public void Show(string adUnitId, string? placement = null)
    {
        var advert = Describe(adUnitId, placement);
        // Remove comes first in the condition, so a showing that is told to fail still uses up the
        // loaded ad.
        if (!_ready.Remove(adUnitId) || FailsToShow)
        {
            DisplayFailed?.Invoke(advert, Failure(adUnitId, 2, "The ad could not be shown"));
            return;
        }

        // The unit has already left the ready set, so a handler of these events can load the next
        // ad and it stays ready. The reward comes before Hidden, so it is known by the time the ad
        // closes.
        AdsShown++;
        Displayed?.Invoke(advert);
        if (ViewerClicks)
            Clicked?.Invoke(advert);
        RevenuePaid?.Invoke(advert);
        RewardEarned?.Invoke(advert);
        Hidden?.Invoke(advert);
    }

    public void ShowDebugger() => _debuggerRequested.OnNext(Unit.Default);

    static AdFailure Failure(string adUnitId, int code, string message) => new(adUnitId, code, message, code, message, Details: NetworkName);

    /// <summary>
    /// Revenue is read at each call, so a change between Load and Show appears in RevenuePaid.
    /// </summary>
    Advert Describe(string adUnitId, string? placement) => new(adUnitId, NetworkName, adUnitId, placement, RevenuePerAd);
}
