/*
 * Plays a burst of coins or gems for each currency request it hears. From its start it listens to
 * the shared event stream, split by currency type, and the subscriptions end with the component.
 * Each burst is a fresh instance beside this node.
 */
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.VisualEffects.Providers;

namespace KestruneCore.VisualEffects.Delivery;

public sealed class PlayCurrencyFXView : Component
{
    const float BurstSeconds = 3;
    const float SquaredDistanceOfZero = 1e-10f;

    public required Template<FXCurrencyFeedback> CoinsFeedbackTemplate { get; init; }
    public required Template<FXCurrencyFeedback> GemsFeedbackTemplate { get; init; }

    public void PlayCoins(Vector3 position) => Play(CoinsFeedbackTemplate, position);

    public void PlayGems(Vector3 position) => Play(GemsFeedbackTemplate, position);

    protected override void OnStart()
    {
        var requests = VisualEffectsProvider.GetOnPlayCurrencyFXEvent();
        requests.Where(evt => evt.CurrencyType == CurrencyType.Coins).Subscribe(evt => PlayCoins(evt.Position)).AddTo(this);
        requests.Where(evt => evt.CurrencyType == CurrencyType.Gems).Subscribe(evt => PlayGems(evt.Position)).AddTo(this);
    }

    void Play(Template<FXCurrencyFeedback> template, Vector3 position)
    {
        var feedback = template.Instantiate(Node.Parent);
        // Squared length avoids a root: 1e-10 means within 0.00001 of the origin, which counts as
        // "no position given".
        if (position.LengthSquared() >= SquaredDistanceOfZero)
            feedback.SetPosition(position);
        feedback.Play();
        // Each burst removes only its own instance, so overlapping bursts do not cut each other
        // short.
        Node.After(BurstSeconds, feedback.Node.Destroy);
    }
}
