namespace Engine.Toolkit;

/// <summary>A pill-shaped sprite that covers a part of its box, from the left.</summary>
public class FillImage(Sprite? sprite = null) : Image(sprite)
{
    /// <summary>From 0 to 1.</summary>
    public float Amount { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Amount <= 0)
            return;

        // The whole pill is drawn twice, each time clipped, so that one raster serves every length.
        var width = MathF.Round(Math.Max(Size.Y, Size.X * Amount));
        var seam = MathF.Round(width - Size.Y / 2);
        using (painter.Clip(Box with { Right = seam }))
            painter.DrawSprite(Sprite, Box, Look);
        using (painter.Clip(Box with { Left = seam }))
            painter.DrawSprite(Sprite, Box with { Left = width - Size.X, Right = width }, Look);
    }
}
