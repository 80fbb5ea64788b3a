/*
 * Moves the target within the config's bounds by drag, glide, mouse wheel or TravelTo. A press
 * halts earlier motion, each drag moves the target and samples its speed, and the release turns
 * the average sample into a glide that OnFrame slows down. All these movements go through
 * ApplyMovement, which keeps the bounds and the axis locks.
 */
using Game.Features.TouchInput.Configuration;

namespace Game.Features.TouchInput.Delivery;

/// <summary>Moves its target so that the map stays under the pointer, and lets it glide on after the release.</summary>
public sealed class ScrollInput : Component, IFrameListener
{
    const float RestingSpeed = 0.1f;
    const float TravelSeconds = 1.1f;

    /// <summary>
    /// World units per second, the oldest first.
    /// </summary>
    readonly Queue<Vector3> _velocitySamples = [];
    Vector3 _velocity;
    Tween? _travel;
    Camera _camera = null!;

    public required TouchMouseInputHandler InputHandler { get; init; }

    public required InputScrollConfig Config { get; init; }

    public required Node Target { get; init; }

    public void OnFrame()
    {
        if (Pointer.Wheel != 0 && !InputHandler.IsMouseOverUI())
        {
            // Otherwise a running glide or travel would go on pulling against the wheel.
            Halt();
            ApplyMovement(Vector3.UnitY * Pointer.Wheel * Config.WheelStep);
        }

        ApplyMomentum();
    }

    /// <summary>Moves to a height by itself, until the player takes hold of the map.</summary>
    public void TravelTo(float y)
    {
        // A press in progress wins, and the request is dropped, not postponed.
        if (InputHandler.IsTrackingInput)
            return;

        Halt();
        // The tween gives heights while ApplyMovement takes a difference, so the present height is
        // subtracted: from 5, a next height of 7 makes a move of 2.
        _travel = Tween.Value(Node, Target.Position.Y, y, TravelSeconds, next => ApplyMovement(Vector3.UnitY * ((float)next - Target.Position.Y)))
            .Eased(Ease.InOut);
    }

    protected override void OnCreate()
    {
        _camera = Camera.Main;
        InputHandler.OnPressStart += StartDragging;
        InputHandler.OnDrag += ContinueDragging;
        InputHandler.OnPressStop += StopDragging;
    }

    /// <summary>
    /// Math.Clamp throws when min is above max; this returns one of the bounds or the value
    /// instead.
    /// </summary>
    static float Bounded(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    void Halt()
    {
        _velocity = Vector3.Zero;
        _travel?.Kill();
    }

    void StartDragging()
    {
        Halt();
        // Samples of an earlier drag would otherwise count towards this one's glide.
        _velocitySamples.Clear();
    }

    void ContinueDragging(Vector2 previousPosition, Vector2 currentPosition)
    {
        // Previous minus current: when the pointer goes down, the target goes up, and the same
        // spot of the map stays under it.
        var move = GetWorldPosition(previousPosition) - GetWorldPosition(currentPosition);
        ApplyMovement(move);
        // The movement that comes with the release took an unknown part of its frame, so it says nothing about speed.
        if (InputHandler.IsTrackingInput && Clock.DeltaTime > 0)
            AddVelocitySample(move / Clock.DeltaTime);
    }

    /// <summary>
    /// The handler also drags on frames without movement, so holding still before the release adds
    /// zero samples and weakens or stops the glide.
    /// </summary>
    void StopDragging() => _velocity = CalculateAverageVelocity();

    void ApplyMomentum()
    {
        if (InputHandler.IsTrackingInput || _velocity.Length() <= RestingSpeed)
            return;

        ApplyMovement(_velocity * Clock.DeltaTime);
        // Applied per frame, not per second: at 0.95, a speed of 10 becomes 9.5 and then 9.025.
        _velocity *= Config.DecelerationRate;
    }

    /// <summary>
    /// The move's z is ignored, so the target keeps its depth.
    /// </summary>
    void ApplyMovement(Vector3 move)
    {
        var position = Target.Position;
        if (!Config.LockXAxis)
            position.X = Bounded(position.X + move.X, Config.MinBounds.X, Config.MaxBounds.X);
        if (!Config.LockYAxis)
            position.Y = Bounded(position.Y + move.Y, Config.MinBounds.Y, Config.MaxBounds.Y);
        Target.Position = position;
    }

    void AddVelocitySample(Vector3 frameVelocity)
    {
        _velocitySamples.Enqueue(frameVelocity);
        // With a size of 5, the sixth sample pushes out the first.
        if (_velocitySamples.Count > Config.VelocitySampleSize)
            _velocitySamples.Dequeue();
    }

    /// <summary>
    /// Without samples this divides zero by 1 and gives no speed.
    /// </summary>
    Vector3 CalculateAverageVelocity() => _velocitySamples.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, _velocitySamples.Count);

    Vector3 GetWorldPosition(Vector2 screenPosition) => _camera.ScreenToWorld(screenPosition);
}
