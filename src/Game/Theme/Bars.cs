namespace Game.Theme;

public static class Bars
{
    /// <summary>As wide as its room. Add a label to it for text on the bar.</summary>
    public static Slider Progress(float height, Sprite? fill = null, Color? track = null) => new(
        new Panel { Color = track ?? Palette.Mist, Radius = height / 2, Anchor = Anchor.Fill },
        new FillImage(fill ?? Faces.GoldFill) { Anchor = Anchor.Fill })
    { Height = height, Anchor = Anchor.FillWidth };

    /// <summary>A white disc with the time left around its edge. Add a picture to it.</summary>
    public static Slider Ring(float size, Color color) => new Slider(
        Surfaces.Disc(size, Palette.White).Set(disc => (disc.LipColor, disc.LipHeight) = (Palette.Shadow, 3)),
        new RingFill { Color = color, Anchor = Anchor.Fill, Margin = 3 }).Sized(size, size);

    /// <summary>A list on a surface of one colour, into which its cut ends fade.</summary>
    public static ScrollView ListOn(Color surface, Node content, Color? thumb = null) => ListFade.AddTo(List(content, thumb), surface);

    /// <summary>Leaves room at its right for the thumb, and below its last card for that card's lip.</summary>
    public static ScrollView List(Node content, Color? thumb = null)
    {
        content.Padding = new Edges(Left: 12, Right: 12, Bottom: 4);
        return new ScrollView(content, new Panel { Color = thumb ?? Palette.Shadow, Width = 5, Radius = 2.5f, Margin = new(Right: 3) }) { Anchor = Anchor.FillWidth };
    }
}
