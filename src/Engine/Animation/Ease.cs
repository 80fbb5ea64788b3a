namespace Engine.Animation;

/// <summary>Maps progress from 0 to 1 onto how far a change has come.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and springs back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Out to 1 and back to 0.</summary>
    public static float Punch(float t) => t >= 1 ? 0 : MathF.Sin(MathF.PI * OutQuad(t));
}
