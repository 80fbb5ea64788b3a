/*
 * Pairs a kind of ground with the colour it has.
 */
using SkiaSharp;

namespace Game.Features.Cities.Map;

public sealed record Surface(SurfaceKind Kind, SKColor Colour);
