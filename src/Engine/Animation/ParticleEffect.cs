using SkiaSharp;

namespace Engine.Animation;

/// <summary>A burst of sprites from the middle of its box. Each particle's flight is a formula of time, so it costs nothing unseen.</summary>
public sealed class ParticleEffect : Graphic
{
    double _started = double.NegativeInfinity;

    public required Sprite Sprite { get; init; }
    public int Count { get; init; } = 12;

    /// <summary>Seconds from <see cref="Play"/> until the last particle is gone.</summary>
    public float Duration { get; init; } = 0.8f;

    public float ParticleSize { get; init; } = 20;

    /// <summary>How far a particle is thrown, in pixels.</summary>
    public (float Min, float Max) Distance { get; init; } = (30, 80);

    /// <summary>The directions of the throw, in degrees clockwise from straight up.</summary>
    public (float From, float To) Arc { get; init; } = (0, 360);

    /// <summary>How far it has fallen by the end, in pixels.</summary>
    public float Fall { get; init; }

    /// <summary>The most that it turns on its way, in degrees.</summary>
    public float Spin { get; init; }

    /// <summary>Its scale at the end.</summary>
    public float EndScale { get; init; } = 0.6f;

    /// <summary>Tints that the particles take in turn.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [];

    /// <summary>A point of the canvas that the particles fly into after the throw, instead of fading.</summary>
    public Func<Vector2>? Target { get; init; }

    public bool DestroysItselfWhenStopped { get; set; }
    public bool IsPlaying => Clock.Time - _started < Duration;

    protected internal override bool Overflows => true;

    public void Play()
    {
        _started = Clock.Time;
        if (DestroysItselfWhenStopped)
            this.After(Duration, Destroy);
    }

    public void Stop() => _started = double.NegativeInfinity;

    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying)
            return;

        var (transform, opacity) = (painter.Transform, painter.Opacity);
        var progress = (float)(Clock.Time - _started) / Duration;
        var target = Target?.Invoke() - ScreenCenter;
        var box = Sprite.Fit(SKRect.Create(-ParticleSize / 2, -ParticleSize / 2, ParticleSize, ParticleSize));
        for (var i = 0; i < Count; i++)
        {
            var age = progress / float.Lerp(0.7f, 1, Scatter(i, 0));
            if (age >= 1)
                continue;

            painter.Opacity = target is null ? opacity * Math.Min(1, (1 - age) * 2.5f) : opacity;
            painter.Transform = Pose(i, age, target) * transform;
            painter.DrawSprite(Sprite, box, new SpriteLook(Tints.Count > 0 ? Tints[i % Tints.Count] : Color));
        }
    }

    Matrix3x2 Pose(int i, float age, Vector2? target)
    {
        var angle = float.DegreesToRadians(float.Lerp(Arc.From, Arc.To, (i + Scatter(i, 1)) / Count));
        var thrown = 1 - MathF.Pow(1 - age, target is null ? 3 : 6);
        var place = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * float.Lerp(Distance.Min, Distance.Max, Scatter(i, 2)) * thrown;
        place.Y += Fall * age * age;
        if (target is { } end)
            place = Vector2.Lerp(place, end, Ease.InQuad(Math.Max(0, age - 0.35f) / 0.65f));

        return Matrix3x2.CreateScale(Math.Min(1, 0.4f + age * 6) * float.Lerp(1, EndScale, age))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * age * (Scatter(i, 3) * 2 - 1)))
            * Matrix3x2.CreateTranslation(Size / 2 + place);
    }

    // Not from the run's chance: looking at the game must not change what happens in it.
    float Scatter(int particle, int trait)
    {
        var bits = unchecked(((uint)(_started * 1000) + (uint)(particle * 4 + trait) * 0x9E3779B9) * 0x85EBCA6B);
        bits = unchecked((bits ^ (bits >> 15)) * 0xC2B2AE35);
        return (bits >> 8) / (float)(1 << 24);
    }
}
