namespace KestruneCore.UIElements;

/// <summary>Fills its box with a symmetrical whole, given the left half of it, the bottom half or the quarter between.</summary>
public sealed class ImageMirror(Sprite? sprite = null) : Image(sprite)
{
    const float OriginalSide = 0.5f;
    const float MirrorSide = 2;

    public bool HorizontalMirror { get; set; }
    public bool VerticalMirror { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var part = Box with { Right = HorizontalMirror ? Size.X * OriginalSide : Size.X, Top = VerticalMirror ? Size.Y * OriginalSide : 0 };
        var transform = painter.Transform;
        for (var column = 0; column < (HorizontalMirror ? 2 : 1); column++)
        {
            for (var row = 0; row < (VerticalMirror ? 2 : 1); row++)
            {
                painter.Transform = Matrix3x2.CreateScale(1 - MirrorSide * column, 1 - MirrorSide * row, Size / 2) * transform;
                painter.DrawSprite(Sprite, part, Look);
            }
        }
    }
}
