namespace Engine.Outside;

/// <summary>A notification that falls due out of focus flashes the window and shows in its title; coming back then counts as opening it.</summary>
public sealed class WindowNotifications : INotificationCentre
{
    readonly List<Notification> _pending = [];
    IDisposable? _focus;
    string? _shownData;

    public bool IsPermissionDenied { get; set; }
    public string OpeningData { get; private set; } = "";

    /// <summary>In the order of sending.</summary>
    public IReadOnlyList<Notification> Pending => _pending;

    // The frame's clock stands still while the window is minimised.
    static DateTimeOffset Now => Run.Current.Options.WallClock.GetUtcNow();

    public void Initialize() => _focus ??= Application.FocusChanged.Subscribe(OnFocusChanged);

    public void Send(string title, string text, TimeSpan delay, string customData) => _pending.Add(new(title, text, delay, customData, Now));

    public void CancelAll() => _pending.Clear();

    /// <summary>Shows the latest of those that are due. Every frame does this; while there are none, the host does.</summary>
    public void Poll()
    {
        if (Application.HasFocus || _pending.Count == 0)
            return;

        Notification? latest = null;
        var now = Now;
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            if (now - _pending[i].SentAt < _pending[i].Delay)
                continue;
            if (latest is null || _pending[i].DueAt > latest.DueAt)
                latest = _pending[i];
            _pending.RemoveAt(i);
        }

        if (latest is null)
            return;
        _shownData = latest.CustomData;
        Application.Device.CallAttention($"{latest.Title} {latest.Text}");
    }

    void OnFocusChanged(bool hasFocus)
    {
        if (_shownData is not null)
            Application.Device.CallAttention(null);
        (OpeningData, _shownData) = (_shownData ?? "", null);
    }

    public sealed record Notification(string Title, string Text, TimeSpan Delay, string CustomData, DateTimeOffset SentAt)
    {
        internal DateTimeOffset DueAt => SentAt + Delay;
    }
}
