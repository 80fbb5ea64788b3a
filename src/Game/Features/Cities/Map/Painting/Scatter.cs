using SkiaSharp;

namespace Game.Features.Cities.Map.Painting;

/// <summary>Irregularity that depends on the position alone, so the ground is the same in every run.</summary>
static class Scatter
{
    /// <summary>The cells of a map-wide grid that touch the bounds; odd rows are shifted by a share of a cell.</summary>
    public static IEnumerable<SKRect> Cells(SKRect bounds, float width, float height, float stagger = 0)
    {
        for (var row = (int)MathF.Floor(bounds.Top / height); row * height < bounds.Bottom; row++)
        {
            var shift = (row & 1) * stagger;
            for (var column = MathF.Floor(bounds.Left / width) - shift; column * width < bounds.Right; column++)
            {
                yield return SKRect.Create(column * width, row * height, width, height);
            }
        }
    }

    /// <summary>About one point for each square of the given size.</summary>
    public static IEnumerable<SKPoint> Points(SKRect bounds, float spacing) =>
        Cells(bounds, spacing, spacing).Select(cell =>
            cell.Location + new SKPoint(Roll(cell.Location, 1) * spacing, Roll(cell.Location, 2) * spacing));

    /// <summary>From 0 up to 1. Another salt gives an unrelated number for the same position.</summary>
    public static float Roll(SKPoint position, int salt = 0)
    {
        var hash = (uint)((int)position.X * 374761393 + (int)position.Y * 668265263 + salt * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65536f;
    }
}
