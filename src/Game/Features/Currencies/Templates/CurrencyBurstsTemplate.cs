/*
 * Builds the node whose view holds one burst template for coins and one for gems. Each burst takes
 * its sprite from the counter's icon, flies towards that icon, and makes it punch shortly before
 * the effect ends.
 */
using KestruneCore.VisualEffects.Delivery;

namespace Game.Features.Currencies.Templates;

/// <summary>Coins and gems that spring from a point and fly into their counters.</summary>
static class CurrencyBurstsTemplate
{
    const float Seconds = 1.1f;

    public static Node Build(CurrencyCounter coins, CurrencyCounter gems) => new Node("Bursts").With(new PlayCurrencyFXView
    {
        CoinsFeedbackTemplate = new("Coin burst", () => Burst("Coin burst", coins.Icon, count: 14)),
        GemsFeedbackTemplate = new("Gem burst", () => Burst("Gem burst", gems.Icon, count: 10)),
    });

    static Node Burst(string name, Image counterIcon, int count)
    {
        var effect = new ParticleEffect
        {
            Name = name,
            Sprite = counterIcon.Sprite!,
            Count = count,
            Duration = Seconds,
            ParticleSize = 36,
            Distance = (35, 100),
            Spin = 120,
            EndScale = 0.75f,
            Target = () => counterIcon.ScreenCenter,
        };
        return effect.With(new FXCurrencyFeedback { UiEffect = effect }, new PunchOnArrival(counterIcon));
    }

    sealed class PunchOnArrival(Node counterIcon) : Component
    {
        /// <summary>
        /// Fires 1.1 * 0.75 = 0.825 seconds after the burst is created.
        /// </summary>
        protected override void OnCreate() => Node.After(Seconds * 0.75f, () => counterIcon.PunchScale(0.3f, 0.4f));
    }
}
