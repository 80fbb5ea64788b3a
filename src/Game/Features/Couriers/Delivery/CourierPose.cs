namespace Game.Features.Couriers.Delivery;

/// <summary>
/// The looks of movement. It stands its node a little beside the courier's true position, by number and direction,
/// so that couriers don't hide each other; facing and bobbing are worked out only when a layer is drawn.
/// </summary>
public sealed class CourierPose : Component
{
    const float LaneOffset = 0.13f;
    const float LaneChangeDistance = 0.6f;
    const float LeastTurn = 0.2f;
    const float BobsPerSecond = 3.2f;
    const float BobPixels = 2.4f;
    const float HoverPixels = 3;
    const float BankDegrees = 9;

    // Multiples of these two cover a square evenly, however many couriers there are.
    static readonly Vector2 Spread = new(0.7548777f, 0.5698403f);

    Vector2 _ownPlace;
    Vector2 _lane;
    Vector2 _heading;
    float _phase;
    bool _facesLeft;
    long _lastStride = long.MinValue;

    /// <summary>How far apart, in world units, two couriers on the same spot may stand.</summary>
    public required Vector2 Scatter { get; init; }

    public bool Hovers { get; init; }

    bool IsMoving => _lastStride == Clock.Frame;

    public void SetNumber(int number)
    {
        var turns = Spread * number + new Vector2(0.5f);
        var share = turns - Vector2.Truncate(turns);
        (_ownPlace, _phase) = ((share - new Vector2(0.5f)) * Scatter, share.X);
        Place();
    }

    public void Stride(Vector2 heading, float distance)
    {
        (_heading, _lastStride) = (heading, Clock.Frame);
        if (Math.Abs(heading.X) > LeastTurn)
            _facesLeft = heading.X < 0;

        var rightHandSide = new Vector2(heading.Y, -heading.X) * LaneOffset;
        _lane = Vector2.Lerp(_lane, rightHandSide, Math.Min(1, distance / LaneChangeDistance));
        Place();
    }

    /// <summary>What to do to a picture of this size, whose art faces right.</summary>
    public Matrix3x2 Transform(Vector2 size)
    {
        if (Hovers)
        {
            var bank = IsMoving ? float.DegreesToRadians(BankDegrees * _heading.X) : 0;
            return Matrix3x2.CreateRotation(bank, size / 2) * Matrix3x2.CreateTranslation(0, HoverPixels * Wave(2));
        }

        var bob = IsMoving ? BobPixels * Math.Abs(Wave(BobsPerSecond)) : 0;
        return Matrix3x2.CreateScale(_facesLeft ? -1 : 1, 1, size / 2) * Matrix3x2.CreateTranslation(0, -bob);
    }

    float Wave(float halvesPerSecond) => (float)double.SinPi(Clock.Time * halvesPerSecond + 2 * _phase);

    void Place() => Node.LocalPosition = new Vector3(_ownPlace + _lane, 0);
}
