using SkiaSharp;

namespace Game.Features.Cities.Map;

/// <summary>Water, a lawn, a square or a deck. Patches lie under the roads, later ones on top.</summary>
/// <param name="Points">The corners of its outline, or two opposite corners of a rectangle.</param>
/// <param name="Bend">How far before a corner the outline starts to turn.</param>
/// <param name="Raised">Shows a southern wall and casts a shadow, as a quay does.</param>
public sealed record Patch(
    string Name,
    Surface Surface,
    IReadOnlyList<Vector2> Points,
    float Bend = 0,
    SKColor? Rim = null,
    bool Raised = false);
