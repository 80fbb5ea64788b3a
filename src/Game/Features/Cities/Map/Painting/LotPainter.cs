/*
 * Draws each restaurant's parking bay and pick-up spots, then the drone pad, in fixed pixel sizes
 * around positions that the map converts. Bays and the pad are stacks of shapes: a later one
 * covers the middle of an earlier one and leaves its edge as a border, so the order matters. Their
 * letters are stroked SVG paths, moved into place by DrawShifted.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>The marked places: pick-up spots, parking bays and the drones' pad.</summary>
sealed class LotPainter(Brush brush, CityMap map)
{
    SKCanvas Canvas => brush.Canvas;

    public void Paint()
    {
        foreach (var lot in map.Restaurants)
        {
            PaintBay(map.ToPixels(lot.Parking));
            foreach (var spot in lot.PickUps)
            {
                PaintSpot(map.ToPixels(spot));
            }
        }

        PaintPad(map.ToPixels(map.DronePad));
    }

    void PaintSpot(SKPoint centre)
    {
        Canvas.DrawOval(centre.X, centre.Y, 11, 6, brush.Fill(GroundPalette.Signal.Lighter(0.45f)));
        Canvas.DrawOval(centre.X, centre.Y, 11, 6, brush.Stroke(Palette.White, 1.8f));
    }

    // The bay reaches north of the waypoint, so that its letter shows above a parked courier.
    void PaintBay(SKPoint parking)
    {
        // Canvas y grows downwards, so the bay runs from 68 pixels north of the waypoint to 12
        // south of it, 80 in all.
        var bay = new SKRect(parking.X - 23, parking.Y - 68, parking.X + 23, parking.Y + 12);
        Canvas.DrawRoundRect(SKRect.Inflate(bay, 2, 2), 10, 10, brush.Fill(GroundPalette.Chalk));
        Canvas.DrawRoundRect(bay, 8, 8, brush.Fill(GroundPalette.Tarmac));
        // The inner outline starts 27 pixels below the bay's top, clear of the letter, whose lines
        // run from 7 to 21 below it.
        Canvas.DrawRoundRect(SKRect.Inflate(bay, -4, -4) with { Top = bay.Top + 27 }, 5, 5, brush.Stroke(GroundPalette.Tarmac.Lighter(0.5f), 1.5f));

        using var letter = SKPath.ParseSvgPathData("M-4 14V0h5a4 4 0 0 1 0 8.5h-5");
        brush.DrawShifted(letter, bay.MidX, bay.Top + 7, brush.Stroke(GroundPalette.Chalk, 3));
    }

    void PaintPad(SKPoint centre)
    {
        // Lies 1 pixel right and 3 down, so the pad drawn over it leaves only a thin dark edge.
        Canvas.DrawOval(centre.X + 1, centre.Y + 3, 38, 30, brush.Fill(GroundPalette.Chalk.Darker(0.25f)));
        Canvas.DrawOval(centre.X, centre.Y, 38, 30, brush.Fill(GroundPalette.Chalk));
        Canvas.DrawOval(centre.X, centre.Y, 34, 26, brush.Fill(GroundPalette.Tarmac));
        Canvas.DrawOval(centre.X, centre.Y, 27, 20, brush.Stroke(GroundPalette.Signal, 3));

        using var letter = SKPath.ParseSvgPathData("M-8-9V9M8-9V9M-8 0H8");
        brush.DrawShifted(letter, centre.X, centre.Y, brush.Stroke(GroundPalette.Chalk, 4));
    }
}
