/*
 * Fades the top and bottom edges of a scrolling list into its surface colour. AddTo lays two
 * gradient images over the list and attaches the component, whose OnFrame then sets their opacity
 * from how much content lies beyond each edge. The gradients are white so that the surface colour
 * can tint them.
 */
using SkiaSharp;

namespace Game.Theme;

/// <summary>Lets a list's content melt into the surface behind it, at each end beyond which there is more.</summary>
sealed class ListFade : Component, IFrameListener
{
    const float Depth = 26;

    static readonly Sprite Downwards = Gradient(Palette.White, Palette.White.Faded(0));
    static readonly Sprite Upwards = Gradient(Palette.White.Faded(0), Palette.White);

    readonly Image _top = Edge(Downwards, Anchor.FillTop);
    readonly Image _bottom = Edge(Upwards, Anchor.FillBottom);

    /// <summary>
    /// Returns the list itself, so that the call fits into a chain. The surface should be the
    /// colour behind the list, or the fade shows as a band.
    /// </summary>
    public static ScrollView AddTo(ScrollView list, Color surface)
    {
        var fade = new ListFade();
        return list.Containing(fade._top.Colored(surface), fade._bottom.Colored(surface)).With(fade);
    }

    public void OnFrame()
    {
        // The cast requires the component to sit on a ScrollView, as AddTo ensures.
        var content = ((ScrollView)Node).Content;
        // The offset turns negative as the list scrolls down: at -13 the top fade is half opaque,
        // and from -26 on it is full.
        _top.Opacity = Math.Clamp(-content.Offset.Y / Depth, 0, 1);
        // Counts what is left below: content 500 high in a view of 300, at offset -190, leaves 10,
        // so about 0.38. Content shorter than the view gives a negative number, clamped to 0.
        _bottom.Opacity = Math.Clamp((content.Offset.Y + content.Size.Y - Node.Size.Y) / Depth, 0, 1);
    }

    // The margins keep clear of the thumb.
    static Image Edge(Sprite gradient, Anchor anchor) => new Image(gradient) { Height = Depth, Opacity = 0, Margin = Edges.Symmetric(8, 0) }.Pinned(anchor);

    static Sprite Gradient(Color top, Color bottom) => Sprite.Painted("Fade", (canvas, box) =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, box.Height), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(box, paint);
    });
}
