namespace KestruneCore.UIElements;

/// <summary>Turns its node by the same angles in every frame, however long the frame is.</summary>
public sealed class Rotator : Component, IFrameListener
{
    Vector2 _tilt;

    /// <summary>For an editor's preview. In a running game it always turns.</summary>
    public bool UseInEditor { get; init; }

    /// <summary>Z turns it clockwise; X and Y tip it over, which a flat picture shows by narrowing.</summary>
    public required Vector3 RotationVector { get; init; }

    /// <summary>Degrees a frame.</summary>
    public required float RotationSpeed { get; init; }

    public void OnFrame()
    {
        var turn = RotationVector * RotationSpeed;
        Node.Rotation = (Node.Rotation + turn.Z) % 360;
        if (turn.AsVector2() == Vector2.Zero)
            return;

        _tilt = new Vector2((_tilt.X + turn.X) % 360, (_tilt.Y + turn.Y) % 360);
        Node.Scale = Vector2.Cos(Vector2.DegreesToRadians(new Vector2(_tilt.Y, _tilt.X)));
    }
}
