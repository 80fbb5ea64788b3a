/*
 * Draws grass, mown stripes, grit and waves over a rectangle, mostly in shades of the surface's
 * own colour. Places, sizes and tones come from Scatter's map-wide grid and its rolls by position,
 * so a mark keeps its place when other bounds are painted. Marks can cross the edge of the
 * rectangle, so the caller has to clip.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>The textures of surfaces that nobody laid.</summary>
sealed class NaturePainter(Brush brush)
{
    SKCanvas Canvas => brush.Canvas;

    public void Grass(SKRect bounds, SKColor colour)
    {
        Mottle(bounds, colour.Lighter(0.1f));

        foreach (var root in Scatter.Points(bounds, 30))
        {
            // This is the brush's shared paint, so all three blades are drawn before anything else
            // asks for one.
            var blade = brush.Stroke(colour.Darker(0.13f), 1.4f);
            Canvas.DrawLine(root, root + new SKPoint(0, -4.5f), blade);
            Canvas.DrawLine(root + new SKPoint(-2, 0), root + new SKPoint(-3.5f, -3), blade);
            Canvas.DrawLine(root + new SKPoint(2, 0), root + new SKPoint(3.5f, -3), blade);
        }

        foreach (var flower in Scatter.Points(bounds, 37))
        {
            // A roll stays below 1, so the index stays below the count: of three colours, a roll
            // of 0.7 picks index 2.
            Canvas.DrawCircle(flower, 2.2f, brush.Fill(GroundPalette.Petals[(int)(Scatter.Roll(flower) * GroundPalette.Petals.Count)]));
            Canvas.DrawCircle(flower, 0.8f, brush.Fill(GroundPalette.Signal));
        }
    }

    public void MownStripes(SKRect bounds, SKColor colour)
    {
        // Cells are as high as the bounds and unshifted, so the stripes of two rows line up: 12
        // pixels lighter, 12 plain.
        foreach (var cell in Scatter.Cells(bounds, 24, bounds.Height))
        {
            Canvas.DrawRect(cell with { Right = cell.MidX }, brush.Fill(colour.Lighter(0.13f)));
        }
    }

    public void Grit(SKRect bounds, SKColor colour)
    {
        foreach (var grain in Scatter.Points(bounds, 11))
        {
            var tone = Scatter.Roll(grain) < 0.5f ? colour.Darker(0.09f) : colour.Lighter(0.12f);
            // Another salt keeps the size unrelated to the tone; radii run from 0.7 up to 1.5.
            Canvas.DrawCircle(grain, 0.7f + Scatter.Roll(grain, 3) * 0.8f, brush.Fill(tone));
        }
    }

    public void Waves(SKRect bounds, SKColor colour)
    {
        Mottle(bounds, colour.Lighter(0.08f));

        foreach (var crest in Scatter.Points(bounds, 36))
        {
            var foam = brush.Stroke(colour.Lighter(0.35f + Scatter.Roll(crest) * 0.4f), 1.7f);
            // Angles run clockwise from the right, so both arcs follow the lower half of their
            // ovals and sag side by side.
            Canvas.DrawArc(SKRect.Create(crest.X - 8, crest.Y, 8, 5), 10, 150, false, foam);
            Canvas.DrawArc(SKRect.Create(crest.X, crest.Y, 8, 5), 20, 150, false, foam);
        }
    }

    void Mottle(SKRect bounds, SKColor tone)
    {
        foreach (var centre in Scatter.Points(bounds, 85))
        {
            Canvas.DrawOval(centre.X, centre.Y, 22 + Scatter.Roll(centre) * 26, 10 + Scatter.Roll(centre, 3) * 10, brush.Fill(tone));
        }
    }
}
