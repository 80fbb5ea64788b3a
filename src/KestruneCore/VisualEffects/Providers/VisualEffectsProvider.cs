using KestruneCore.PlayerWallet.Domain;
using KestruneCore.VisualEffects.Domain;

namespace KestruneCore.VisualEffects.Providers;

public static class VisualEffectsProvider
{
    static readonly PerRun<Subject<PlayCurrencyFXEvent>> _onPlayCurrencyFXEvent = new(() => new());

    public static Subject<PlayCurrencyFXEvent> GetOnPlayCurrencyFXEvent() => _onPlayCurrencyFXEvent.Value;

    /// <param name="position">A point of the canvas, such as the pointer's. Without one the burst plays at its own place.</param>
    public static void PlayCurrencyFX(CurrencyType type, Vector2 position = default) =>
        GetOnPlayCurrencyFXEvent().OnNext(new(type, new Vector3(position, 0)));
}
