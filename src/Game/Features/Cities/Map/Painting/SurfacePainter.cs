/*
 * Fills a path or a rectangle with a flat colour and then the texture of its surface kind;
 * NaturePainter draws the natural kinds and Pave the laid ones. The path version clips to the
 * shape and hands its bounds to the rectangle version. That one trims the bounds to about the
 * visible part, so the work depends on what is seen and not on the size of the shape.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

sealed class SurfacePainter(Brush brush)
{
    /// <summary>How far a texture's marks reach from the cell that they belong to.</summary>
    const float Spill = 24;

    readonly NaturePainter _nature = new(brush);

    public void Fill(SKPath shape, Surface surface)
    {
        // Saves the clip and the texture for a shape that lies wholly outside the current clip.
        if (brush.Canvas.QuickReject(shape))
        {
            return;
        }

        using var clip = brush.Clip(shape);
        // The extra pixel keeps the rectangle's own edge clear of the shape's antialiased edge.
        Fill(SKRect.Inflate(shape.Bounds, 1, 1), surface);
    }

    /// <summary>The texture spills over the bounds, so the caller clips.</summary>
    public void Fill(SKRect bounds, Surface surface)
    {
        // SKRect is a struct, so only the local copy is trimmed. Spill keeps cells just out of
        // view, as their marks can reach into it.
        bounds.Intersect(SKRect.Inflate(brush.Canvas.LocalClipBounds, Spill, Spill));
        var colour = surface.Colour;
        brush.Canvas.DrawRect(bounds, brush.Fill(colour));

        // A kind without a case keeps the flat colour.
        switch (surface.Kind)
        {
            case SurfaceKind.Grass:
                _nature.Grass(bounds, colour);
                break;
            case SurfaceKind.Mown:
                _nature.MownStripes(bounds, colour);
                break;
            case SurfaceKind.Gravel:
                _nature.Grit(bounds, colour);
                break;
            case SurfaceKind.Water:
                _nature.Waves(bounds, colour);
                break;
            case SurfaceKind.Cobbles:
                // A stagger of 0.5 sets odd rows half a cell to the left, here 5 pixels.
                Pave(bounds, colour, new SKSize(10, 7.5f), stagger: 0.5f, radius: 3, contrast: 0.16f);
                break;
            case SurfaceKind.Bricks:
                Pave(bounds, colour, new SKSize(18, 10), stagger: 0.5f, radius: 2, contrast: 0.14f);
                break;
            case SurfaceKind.Slabs:
                Pave(bounds, colour, new SKSize(20, 20), stagger: 0, radius: 1.5f, contrast: 0.16f);
                break;
            case SurfaceKind.Planks:
                Pave(bounds, colour, new SKSize(54, 8), stagger: 0.4f, radius: 1, contrast: 0.24f);
                break;
        }
    }

    void Pave(SKRect bounds, SKColor colour, SKSize size, float stagger, float radius, float contrast)
    {
        // This darker base shows as the joints: each block is 0.6 pixels smaller on every side,
        // which leaves gaps of 1.2.
        brush.Canvas.DrawRect(bounds, brush.Fill(colour.Darker(contrast / 2.5f)));
        foreach (var cell in Scatter.Cells(bounds, size.Width, size.Height, stagger))
        {
            var tone = colour.Lighter(Scatter.Roll(cell.Location) * contrast);
            brush.Canvas.DrawRoundRect(SKRect.Inflate(cell, -0.6f, -0.6f), radius, radius, brush.Fill(tone));
        }
    }
}
