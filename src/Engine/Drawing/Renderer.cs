using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws the stage: the world in its stacking order, then the screen in the order of its tree.</summary>
sealed class Renderer : IDisposable
{
    public const int PicturesToALookAhead = 8;

    /// <summary>Outlines and lips reach this far beyond a box.</summary>
    const float Bleed = 8;

    static readonly Color Letterbox = new(0x1B, 0x20, 0x36);

    readonly Painter _painter = new();
    readonly Blitter _blitter = new();
    Node? _cover;
    long _pictures;

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        if (viewport.Scale <= 0)
            return;

        if (_blitter.AimAt(canvas.Surface))
        {
            DrawStage(stage, canvas, viewport);
            return;
        }

        // Any other kind of canvas is given a finished picture.
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        Draw(stage, surface.Canvas, viewport);
        canvas.DrawSurface(surface, 0, 0);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _blitter.Dispose();
    }

    void DrawStage(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        stage.LayOut();
        _painter.Begin(canvas, _blitter, viewport);
        if (_pictures++ % PicturesToALookAhead == 0)
            LookAhead(stage);
        if (viewport.Corner != Vector2.Zero)
            canvas.Clear(Letterbox);

        var screen = Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Corner);
        _painter.Transform = screen;
        using var _ = _painter.Clip(SKRect.Create(Viewport.CanvasWidth, Viewport.CanvasHeight));
        (_cover, _blitter.Hidden) = (null, SKRectI.Empty);
        FindCover(stage.ScreenRoot, screen);

        // The camera stands on a whole pixel, so that everything on the map moves as one.
        var world = stage.Camera.View * screen;
        world.Translation = Vector2.Round(world.Translation);
        var stack = stage.Stack.InView(stage.Camera);
        if (stack is not [{ Node: var ground }, ..] || !SolidPixels(ground, ground.ToRoot(onScreen: false) * world).Contains(_blitter.Clip))
            canvas.Clear(stage.Camera.Background);
        foreach (var entry in stack)
            Draw(entry.Node, entry.Node.Parent!.ToRoot(onScreen: false) * world, OpacityAbove(entry.Node), onScreen: false);

        Draw(stage.ScreenRoot, screen, 1, onScreen: true);
    }

    /// <summary>Finds the largest opaque thing on the screen, such as a dialog's card: what is drawn before it is left out behind it.</summary>
    void FindCover(Node node, Matrix3x2 parentTransform)
    {
        if (!node.Active || node.Size.X < Viewport.CanvasWidth / 2)
            return;

        var transform = node.ToParent(onScreen: true) * parentTransform;
        var solid = SolidPixels(node, transform);
        if (solid.Width * solid.Height > _blitter.Hidden.Width * _blitter.Hidden.Height)
            (_cover, _blitter.Hidden) = (node, solid);

        if (node.ClipsChildren)
            return;
        foreach (var child in node.Children.Items)
            FindCover(child, transform);
    }

    SKRectI SolidPixels(Node node, Matrix3x2 transform)
    {
        _painter.Transform = transform;
        return node is Graphic graphic && node.Opacity * OpacityAbove(node) >= 1 ? _painter.PixelsWithin(graphic.SolidPart) : SKRectI.Empty;
    }

    /// <summary>Art takes milliseconds to rasterise, so that of the next screenful up and down the map is made ready beforehand.</summary>
    void LookAhead(Stage stage)
    {
        // What is in view goes first, from the front, while the drawing works through it from the back.
        var inView = stage.Stack.InView(stage.Camera);
        for (var i = inView.Length - 1; i >= 0; i--)
            Prepare(inView[i].Node);

        foreach (var entry in stage.Stack.Near(stage.Camera.Position.Y, 3 * Camera.OrthographicSize))
            Prepare(entry.Node);
    }

    void Prepare(Node node)
    {
        (node as Graphic)?.Prepare(_painter);
        foreach (var child in node.Children.Items)
        {
            if (child is { Active: true, Depth: null })
                Prepare(child);
        }
    }

    static float OpacityAbove(Node node) => node.Parent is { } parent ? parent.Opacity * OpacityAbove(parent) : 1;

    void Draw(Node node, Matrix3x2 parentTransform, float parentOpacity, bool onScreen)
    {
        var opacity = parentOpacity * node.Opacity;
        if (opacity <= 0)
            return;

        if (node == _cover)
            _blitter.Hidden = SKRectI.Empty;

        var transform = node.ToParent(onScreen) * parentTransform;
        var box = SKRect.Create(node.Size.X, node.Size.Y);
        (_painter.Transform, _painter.Opacity) = (transform, opacity);
        if (node is Graphic graphic && (graphic.Overflows || _painter.CanSee(SKRect.Inflate(box, Bleed, Bleed))))
            graphic.Draw(_painter);

        if (!node.ClipsChildren)
        {
            DrawChildren(node, transform, opacity, onScreen);
            return;
        }

        _painter.Transform = transform;
        using (_painter.Clip(box))
            DrawChildren(node, transform, opacity, onScreen);
    }

    void DrawChildren(Node node, Matrix3x2 transform, float opacity, bool onScreen)
    {
        foreach (var child in node.Children.Items)
        {
            if (child.Active && (onScreen || child.Depth is null))
                Draw(child, transform, opacity, onScreen);
        }
    }
}
