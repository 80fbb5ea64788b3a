/*
 * Lays out rich text once, in the constructor, as pieces that each know their line and left
 * offset. Painting, link lookup and rasterising all place pieces through CornerOf, so what is
 * drawn and what can be hit agree. Justification and box are supplied per call and need no new
 * layout. The block owns its glyph blobs and its latest raster, but not its font, which is shared.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Rich text broken into lines, with its glyphs kept ready to draw.</summary>
sealed partial class TextBlock : IDisposable
{
    readonly TextStyle _style;
    readonly SKFont _font;
    readonly List<Piece> _pieces = [];
    readonly List<float> _lineWidths = [0];
    /// <summary>
    /// Width of the blanks that end the current line, or zero; a line may wrap only where this is
    /// above zero.
    /// </summary>
    float _trailingBlanks;
    (Raster Raster, Vector2 Corner)? _rasterised;
    (Vector2 Box, Align Justify, Color Color, float Scale) _rasterisedFor;

    public TextBlock(string text, TextStyle style, float maxWidth)
    {
        (_style, _font) = (style, Fonts.For(style));
        foreach (var span in RichText.Parse(text))
        {
            // A new span starts a new piece even in mid-line, since a piece has one colour and
            // link.
            Piece? piece = null;
            foreach (Match match in Word().Matches(span.Text))
                Append(match.Value, span, maxWidth, ref piece);
        }

        // Empty text still takes up one line's height.
        Size = new Vector2(MathF.Ceiling(_lineWidths.Max()), _lineWidths.Count * LineHeight);
    }

    public Vector2 Size { get; }

    float LineHeight => MathF.Round(_style.Size * 1.3f);

    public void Paint(SKCanvas canvas, SKPaint paint, Vector2 box, Align justify, Color color)
    {
        // All outlines go down before any fill, so none covers a neighbouring letter. The stroke
        // is doubled because its inner half lies under the fill.
        if (_style.OutlineWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, _style.OutlineWidth * 2, _style.OutlineColor.Faded(color.Alpha / 255f));
            foreach (var piece in _pieces)
                Paint(canvas, paint, piece, CornerOf(piece, box, justify));
        }

        // The paint is shared and may still be set to stroke.
        paint.IsStroke = false;
        foreach (var piece in _pieces)
        {
            // A span's own colour takes the block's alpha, so tagged text fades along with the
            // rest.
            paint.Color = piece.Span.Color?.WithAlpha(color.Alpha) ?? color;
            Paint(canvas, paint, piece, CornerOf(piece, box, justify));
        }
    }

    /// <summary>Its picture, kept until it is asked for in another way, and where that lies in the box in real pixels. Null for no text.</summary>
    public (Raster Raster, Vector2 Corner)? Rasterised(Vector2 box, Align justify, Color color, float scale, SKPaint paint)
    {
        // Another box, justification, colour or scale disposes the earlier raster, so callers must
        // not hold on to it.
        if (_pieces.Count > 0 && _rasterisedFor != (box, justify, color, scale))
            Rasterise(box, justify, color, scale, paint);
        return _rasterised;
    }

    public string? LinkAt(Vector2 point, Vector2 box, Align justify) => _pieces.Find(piece =>
    {
        var within = point - CornerOf(piece, box, justify);
        return SKRect.Create(piece.Width, LineHeight).Contains(within.X, within.Y);
    })?.Span.Link;

    public void Dispose()
    {
        _pieces.ForEach(piece => piece.Blob?.Dispose());
        _rasterised?.Raster.Dispose();
    }

    void Append(string word, RichText.Span span, float maxWidth, ref Piece? piece)
    {
        var width = _font.MeasureText(word);
        // With a maximum of 100, a line of 90 ending in a blank of 5 and a word of 20 would reach
        // 110: the line is trimmed to 85 and the word starts the next. A word too long for any
        // line overflows, as does one joined to the previous span without a blank.
        if (word == "\n" || (_trailingBlanks > 0 && _lineWidths[^1] + width > maxWidth))
        {
            _lineWidths[^1] -= _trailingBlanks;
            _lineWidths.Add(0);
            piece = null;
        }

        _trailingBlanks = word[0] == ' ' ? width : 0;
        if (word == "\n")
            return;
        if (piece is null)
            _pieces.Add(piece = new Piece(span, _lineWidths.Count - 1, _lineWidths[^1]));
        piece.Text += word;
        piece.Width += width;
        _lineWidths[^1] += width;
    }

    void Rasterise(Vector2 box, Align justify, Color color, float scale, SKPaint paint)
    {
        // Accents and slanted letters reach a little beyond their line.
        var bleed = new Vector2(_style.OutlineWidth + _style.Size / 6 + 1);
        var topLeft = new Vector2(Anchor.Lead(justify, box.X - Size.X), (box.Y - Size.Y) / 2);
        var corner = Vector2.Round((topLeft - bleed) * scale);
        // Both edges are rounded before subtracting, so the raster spans whole pixels, at least
        // one each way.
        var size = Vector2.Max(Vector2.One, Vector2.Round((topLeft + Size + bleed) * scale) - corner);
        var raster = new Raster((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Translate(-corner.X, -corner.Y);
            canvas.Scale(scale);
            Paint(canvas, paint, box, justify, color);
        });

        _rasterised?.Raster.Dispose();
        (_rasterised, _rasterisedFor) = ((raster, corner), (box, justify, color, scale));
    }

    /// <summary>
    /// The blob is built at first painting, when the constructor has finished adding words to the
    /// piece.
    /// </summary>
    void Paint(SKCanvas canvas, SKPaint paint, Piece piece, Vector2 corner)
    {
        // Capitals and digits are centred in their line.
        if ((piece.Blob ??= SKTextBlob.Create(piece.Text, _font)) is { } blob)
            canvas.DrawText(blob, corner.X, corner.Y + LineHeight / 2 + _style.Size * 0.357f, paint);
    }

    /// <summary>
    /// Each line is justified by its own width, while the block as a whole is centred vertically.
    /// </summary>
    Vector2 CornerOf(Piece piece, Vector2 box, Align justify) => new(
        Anchor.Lead(justify, box.X - _lineWidths[piece.Line]) + piece.Left,
        (box.Y - Size.Y) / 2 + piece.Line * LineHeight);

    /// <summary>A line break, a word, or the blanks between two.</summary>
    [GeneratedRegex("\n|[^ \n]+| +")]
    private static partial Regex Word();

    sealed record Piece(RichText.Span Span, int Line, float Left)
    {
        public string Text = "";
        public float Width;
        public SKTextBlob? Blob;
    }
}
