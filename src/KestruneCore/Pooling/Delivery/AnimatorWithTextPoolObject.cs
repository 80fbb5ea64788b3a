/*
 * Adds a label to a pooled animation.
 */
namespace KestruneCore.Pooling.Delivery;

public sealed class AnimatorWithTextPoolObject : AnimatorPoolObject
{
    public required Label Text { get; init; }

    public void PlayAnimation(string animationName, string text)
    {
        // Set on each play, since a reused instance still carries its previous text.
        Text.Text = text;
        PlayAnimation(animationName);
    }
}
