namespace Game.Features.TouchInput.Configuration;

public sealed class InputScrollConfig
{
    public Vector2 MinBounds { get; init; } = new(-10, 10);

    /// <summary>Its y rises as the city's areas open.</summary>
    public Vector2 MaxBounds { get; set; } = new(-10, 10);

    /// <summary>The share of its speed that a glide keeps from one frame to the next.</summary>
    public float DecelerationRate { get; init; } = 0.95f;

    public int VelocitySampleSize { get; init; } = 5;

    public bool LockXAxis { get; init; }

    public bool LockYAxis { get; init; }

    /// <summary>World units for one notch of the mouse wheel.</summary>
    public float WheelStep { get; init; } = 1.5f;
}
