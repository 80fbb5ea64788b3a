/*
 * Builds the small burst of sparkles that answers a tap. The effect is itself the returned node
 * and carries the ScreenClickFeedback that refers to it.
 */
using KestruneCore.UIElements;

namespace Game.Scenes;

static class TapFeedbackTemplate
{
    public static Node Build()
    {
        var sparks = new ParticleEffect
        {
            Name = "Tap feedback",
            Sprite = Resources.Sprite("effects/sparkle"),
            Count = 7,
            Duration = 0.4f,
            ParticleSize = 16,
            Distance = (18, 32),
            Spin = 90,
            EndScale = 0.4f,
            Tints = [Palette.White, Palette.Coin],
        };
        return sparks.With(new ScreenClickFeedback { TouchParticleSystem = sparks });
    }
}
