using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace KestruneCore.PlayerWallet.Delivery;

/// <summary>A counter that runs up after a grant and drops at once after a spending.</summary>
public sealed class CurrencyDisplay : Component
{
    readonly CompositeDisposable _compositeDisposable = [];
    double _currency = double.NaN;
    double _runUpTarget;
    bool _isAboutToRunUp;
    Tween? _runUpTween;

    public required Label Text { get; init; }
    public float RunUpDuration { get; init; } = 1;
    public float RunUpDelay { get; init; } = 0.5f;
    public required CurrencyType CurrencyType { get; init; }

    public void UpdateTextInstant() => UpdateText(ReadBalance());

    protected override void OnCreate()
    {
        UpdateTextInstant();
        PlayerWalletProvider.OnCurrencyCollected().Where(evt => evt.Type == CurrencyType)
            .Subscribe(_ => UpdateTextOverTime()).AddTo(_compositeDisposable);
        PlayerWalletProvider.OnCurrencyUsed().Where(evt => evt.Type == CurrencyType)
            .Subscribe(_ => ShowSpending()).AddTo(_compositeDisposable);
    }

    protected override void OnDestroy()
    {
        _compositeDisposable.Dispose();
        _runUpTween?.Kill();
    }

    void ShowSpending()
    {
        _runUpTween?.Kill();
        UpdateTextInstant();
    }

    void UpdateTextOverTime()
    {
        _runUpTarget = ReadBalance();
        var isRunning = _runUpTween is { IsPlaying: true };

        // A tween first moves in the frame after it is made, so restarting it for a grant in every frame would freeze the counter.
        if (isRunning && _isAboutToRunUp)
            return;

        _runUpTween?.Kill();
        _isAboutToRunUp = isRunning;
        var from = _currency;
        _runUpTween = new Tween(Node, RunUpDuration, progress =>
        {
            _isAboutToRunUp = false;
            UpdateText(from + (_runUpTarget * progress - from * progress));
        }).Delayed(isRunning ? 0 : RunUpDelay).OnComplete(UpdateTextInstant);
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
}
