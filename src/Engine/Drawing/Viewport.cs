namespace Engine.Drawing;

/// <summary>Where the canvas lies in a picture of so many real pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);

    /// <summary>Real pixels to one pixel of the canvas.</summary>
    public float Scale => Math.Min(PixelWidth / CanvasWidth, PixelHeight / CanvasHeight);

    public Vector2 Corner => Vector2.Round((new Vector2(PixelWidth, PixelHeight) - CanvasSize * Scale) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Corner) / Scale;
}
