namespace Engine.Scenes;

public partial class Node
{
    Vector3 _localPosition;

    // Adding a parent's position and taking it off again loses bits; a walk ends on exact equality.
    (Vector3 Origin, Vector3 Position)? _placed;

    /// <summary>The shift from where the layout puts it: world units, y up, in the world; pixels, y down, on the screen.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => (_localPosition, _placed) = (value, null);
    }

    /// <summary>
    /// In the world, the sum of the local positions down to this node, which reads back exactly as it was set.
    /// On the screen, the place of its pivot on the canvas.
    /// </summary>
    public Vector3 Position
    {
        get => IsOnScreen ? new Vector3(ScreenPoint(Pivot), _localPosition.Z) : WorldPosition;
        set
        {
            if (IsOnScreen)
            {
                MoveOnScreen(value);
                return;
            }

            var origin = Parent?.WorldPosition ?? Vector3.Zero;
            _localPosition = value - origin;
            _placed = (origin, value);
        }
    }

    /// <summary>A further shift in pixels, y down, for looks alone: a bob, a shake, a badge over a corner.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scaling and rotation keep still, from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies the opacity of everything below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// Only a node with a depth, and what lies below it, is drawn in the world: greater depths in front,
    /// and within one depth whatever is lower on the map. Set it before the node enters the scene.
    /// </summary>
    public int? Depth { get; set; }

    /// <summary>How far, in world units, a node with a depth reaches from its position. Beyond that it is off screen.</summary>
    public float Reach { get; set; } = 4;

    public bool ClipsChildren { get; set; }

    /// <summary>The pointer stops at this node's box.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>While false, the pointer passes through this node and all below it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>A number for the game to tell kinds of pressed things apart. Unset, it is the parent's.</summary>
    public int Layer { get => _layer ?? Parent?.Layer ?? 0; set => _layer = value; }

    public bool IsOnScreen => Parent?.IsOnScreen ?? IsScreenRoot;

    /// <summary>The middle of its box on the canvas, wherever it lives.</summary>
    public Vector2 ScreenCenter => ScreenPoint(new Vector2(0.5f));

    internal bool IsScreenRoot { get; init; }
    internal int StackIndex { get; set; } = -1;

    internal Vector3 WorldPosition
    {
        get
        {
            var origin = Parent?.WorldPosition ?? Vector3.Zero;
            return _placed is { } placed && placed.Origin == origin ? placed.Position : origin + _localPosition;
        }
    }

    int? _layer;

    /// <summary>Where a point of its box, given in fractions of the box, lies on the canvas.</summary>
    public Vector2 ScreenPoint(Vector2 fraction)
    {
        var stage = Run.Current.Stage;
        stage.LayOut();
        var onScreen = IsOnScreen;
        var toCanvas = onScreen ? ToRoot(true) : ToRoot(false) * stage.Camera.View;
        return Vector2.Transform(Size * fraction, toCanvas);
    }

    internal Matrix3x2 ToRoot(bool onScreen) => Parent is null ? ToParent(onScreen) : ToParent(onScreen) * Parent.ToRoot(onScreen);

    internal Matrix3x2 ToParent(bool onScreen)
    {
        var shift = new Vector2(_localPosition.X, _localPosition.Y);
        var corner = Corner + Offset + OwnOffset + (onScreen ? shift : shift * Camera.UnitsToPixels);
        if (Scale == Vector2.One && Rotation == 0)
            return Matrix3x2.CreateTranslation(corner);

        var pivot = Size * Pivot;
        return Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
            * Matrix3x2.CreateTranslation(corner);
    }

    /// <summary>A control's own movement, which must not disturb <see cref="Offset"/>.</summary>
    private protected virtual Vector2 OwnOffset => Vector2.Zero;

    void MoveOnScreen(Vector3 position)
    {
        var move = position.AsVector2() - ScreenPoint(Pivot);
        if (Parent is not null && Matrix3x2.Invert(Parent.ToRoot(true), out var toParent))
            move = Vector2.TransformNormal(move, toParent);
        LocalPosition = new Vector3(_localPosition.AsVector2() + move, position.Z);
    }
}
