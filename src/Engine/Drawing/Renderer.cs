using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws the stage: the world in its stacking order, then the screen in the order of its tree.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>Outlines and lips reach this far beyond a box.</summary>
    const float Bleed = 8;

    static readonly Color Letterbox = new(0x1B, 0x20, 0x36);

    readonly Painter _painter = new();

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        if (viewport.Scale <= 0)
            return;

        stage.LayOut();
        _painter.Begin(canvas, viewport);
        if (viewport.Corner != Vector2.Zero)
            canvas.Clear(Letterbox);

        var screen = Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Corner);
        _painter.Transform = screen;
        using var _ = _painter.Clip(SKRect.Create(Viewport.CanvasWidth, Viewport.CanvasHeight));
        canvas.Clear(stage.Camera.Background);

        // The camera stands on a whole pixel, so that everything on the map moves as one.
        var world = stage.Camera.View * screen;
        world.Translation = Vector2.Round(world.Translation);
        foreach (var entry in stage.Stack.InView(stage.Camera))
            Draw(entry.Node, entry.Node.Parent!.ToRoot(onScreen: false) * world, OpacityAbove(entry.Node), onScreen: false);

        Draw(stage.ScreenRoot, screen, 1, onScreen: true);
    }

    public void Dispose() => _painter.Dispose();

    static float OpacityAbove(Node node) => node.Parent is { } parent ? parent.Opacity * OpacityAbove(parent) : 1;

    void Draw(Node node, Matrix3x2 parentTransform, float parentOpacity, bool onScreen)
    {
        var opacity = parentOpacity * node.Opacity;
        if (opacity <= 0)
            return;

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
