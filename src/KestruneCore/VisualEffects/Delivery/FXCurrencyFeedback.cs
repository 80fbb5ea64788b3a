namespace KestruneCore.VisualEffects.Delivery;

/// <summary>One burst of coins or gems on the screen.</summary>
public sealed class FXCurrencyFeedback : Component
{
    public required ParticleEffect UiEffect { get; init; }

    public void SetPosition(Vector3 position) => UiEffect.Position = position;

    public void Play() => UiEffect.Play();
}
