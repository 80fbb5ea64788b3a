using KestruneCore.Pooling.Domain;
using KestruneCore.Pooling.Providers;

namespace KestruneCore.VisualEffects.Delivery;

/// <summary>An amount that floats up and fades. Take it from the pool, place it, and call <see cref="Init"/>.</summary>
public sealed class AddResourceEffectView : PoolObject
{
    Tween? _sequence;

    public required Label Text { get; init; }
    public required Vector3 MovementOffset { get; init; }
    public required Image CoinImage { get; init; }
    public required float Duration { get; init; }
    public Color DefaultTextColor { get; init; } = new(255, 255, 255);
    public Color ModifierActivatedColor { get; init; } = new(255, 235, 4);

    public void Init(string message, bool isModifierActivated)
    {
        Text.Text = message;
        Text.Color = isModifierActivated ? ModifierActivatedColor : DefaultTextColor;
        SetAlpha(1);

        // The fade is slow at first, so that the amount can be read.
        _sequence?.Kill();
        _sequence = Tween.Together(
            Node.MoveTo(Node.Position + MovementOffset, Duration),
            Tween.Value(Node, 1, 0, Duration, SetAlpha).Eased(t => MathF.Pow(t, 4))).OnComplete(ReturnToPool);
    }

    void SetAlpha(double alpha) => CoinImage.Alpha = Text.Alpha = (float)alpha;

    void ReturnToPool()
    {
        _sequence = null;
        PoolProvider.GetPoolService().ReturnObjectToPool(this);
    }
}
