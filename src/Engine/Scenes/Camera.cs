namespace Engine.Scenes;

/// <summary>Looks straight down on the world, with its position in the middle of the canvas.</summary>
public sealed class Camera : Node
{
    public const float PixelsPerUnit = 50;

    /// <summary>Half the height of the view, in world units.</summary>
    public const float OrthographicSize = Viewport.CanvasHeight / PixelsPerUnit / 2;

    internal static readonly Vector2 UnitsToPixels = new(PixelsPerUnit, -PixelsPerUnit);

    public static Camera Main => Run.Current.Stage.Camera;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = new(0, 0, 0);

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(WorldToScreen(Vector3.Zero));

    public Vector3 ScreenToWorld(Vector2 point) => new(Position.AsVector2() + (point - Viewport.CanvasSize / 2) / UnitsToPixels, 0);

    Vector2 WorldToScreen(Vector3 point) => (point - Position).AsVector2() * UnitsToPixels + Viewport.CanvasSize / 2;
}
