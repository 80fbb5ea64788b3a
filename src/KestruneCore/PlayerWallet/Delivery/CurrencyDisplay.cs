using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace KestruneCore.PlayerWallet.Delivery;

/// <summary>A counter that runs up after a grant and drops at once after a spending.</summary>
public sealed class CurrencyDisplay : Component, IFrameListener
{
    readonly CompositeDisposable _compositeDisposable = [];

    // Each grant runs up over a second of its own, so that grants in every frame cannot hold back a large one before them.
    readonly List<RunUp> _runUps = [];
    double _currency = double.NaN;
    double _notShown;

    public required Label Text { get; init; }
    public float RunUpDuration { get; init; } = 1;
    public float RunUpDelay { get; init; } = 0.5f;
    public required CurrencyType CurrencyType { get; init; }

    public void UpdateTextInstant() => UpdateText(ReadBalance());

    public void OnFrame()
    {
        if (_runUps.Count == 0)
            return;

        for (var i = _runUps.Count - 1; i >= 0; i--)
        {
            var runUp = _runUps[i];

            // Like a tween, it moves from the frame after the grant.
            if (runUp.Frame == Clock.Frame)
                continue;

            runUp.Elapsed += Clock.DeltaTime;
            var progress = Math.Clamp((runUp.Elapsed - runUp.Delay) / RunUpDuration, 0, 1);
            var shown = Ease.OutQuad(progress);
            _notShown -= runUp.Amount * (shown - runUp.Shown);
            runUp.Shown = shown;
            if (progress < 1)
                _runUps[i] = runUp;
            else
                _runUps.RemoveAt(i);
        }

        if (_runUps.Count > 0)
            UpdateText(ReadBalance() - _notShown);
        else
            StopRunningUp();
    }

    protected override void OnCreate()
    {
        UpdateTextInstant();
        PlayerWalletProvider.OnCurrencyCollected().Where(evt => evt.Type == CurrencyType)
            .Subscribe(evt => RunUpTo(evt.Amount)).AddTo(_compositeDisposable);
        PlayerWalletProvider.OnCurrencyUsed().Where(evt => evt.Type == CurrencyType)
            .Subscribe(_ => StopRunningUp()).AddTo(_compositeDisposable);
    }

    protected override void OnDestroy() => _compositeDisposable.Dispose();

    /// <summary>The first grant waits a moment. One during a run-up runs at once, and one that still waits goes with it.</summary>
    void RunUpTo(double amount)
    {
        // Out of sight, its run-ups would stand still and pile up.
        if (!Node.IsLive)
        {
            StopRunningUp();
            return;
        }

        var isRunning = _runUps.Count > 0;
        for (var i = 0; i < _runUps.Count; i++)
            _runUps[i] = _runUps[i] with { Delay = Math.Min(_runUps[i].Delay, _runUps[i].Elapsed) };

        amount = double.IsFinite(amount) ? amount : 0;
        _runUps.Add(new RunUp(amount, isRunning ? 0 : RunUpDelay, Clock.Frame));
        _notShown += amount;
    }

    void StopRunningUp()
    {
        _runUps.Clear();
        _notShown = 0;
        UpdateTextInstant();
    }

    void UpdateText(double value)
    {
        var whole = Math.Floor(value);
        if (whole == _currency)
            return;

        _currency = whole;
        Text.Text = whole.ToNotation();
    }

    double ReadBalance()
    {
        if (CurrencyType is CurrencyType.Coins or CurrencyType.Gems)
            return PlayerWalletProvider.GetPlayerWalletService().GetAmount(CurrencyType);

        Log.Error($"Unknown currency type: {CurrencyType}");
        throw new ArgumentOutOfRangeException(nameof(CurrencyType));
    }

    /// <summary>One grant's way onto the label: the part of its amount shown so far, and the scaled seconds since it came.</summary>
    record struct RunUp(double Amount, float Delay, long Frame)
    {
        public float Elapsed { get; set; }
        public float Shown { get; set; }
    }
}
