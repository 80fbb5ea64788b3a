using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Delivery;

/// <summary>One card of the reveal.</summary>
public sealed class VaultReceivedBoostSlot : VaultCardView
{
    const float PunchAmount = 0.5f;
    const float RevealSeconds = 0.5f;

    Tween? _scaleTween;
    Tween? _fadeTween;

    public required Node Back { get; init; }
    public required Node Container { get; init; }
    public required Graphic SlotFader { get; init; }
    public required ParticleEffect Sparkles { get; init; }

    public void Init(Boost boost, BoostItemConfig config, bool isNew, float delay)
    {
        ShowKind(boost, config, isNew);
        ShowLevel(boost.Level);
        PlayAnimation(delay);
    }

    public void PlayAnimation(float delay)
    {
        Container.Active = false;
        SlotFader.Alpha = 1;
        Node.After(delay, () =>
        {
            _scaleTween = Container.PunchScale(PunchAmount, RevealSeconds);

            // A tween moves from the next frame on, so the card shows with the fade's first step: before it, the card is its opaque fader alone.
            _fadeTween = Tween.Value(SlotFader, 1, 0, RevealSeconds, alpha => (Container.Active, SlotFader.Alpha) = (true, (float)alpha));
            Sparkles.Play();
        });
    }

    protected override void OnDestroy()
    {
        _scaleTween?.Kill();
        _fadeTween?.Kill();
    }
}
