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
    float _trailingBlanks;

    public TextBlock(string text, TextStyle style, float maxWidth)
    {
        (_style, _font) = (style, Fonts.For(style));
        foreach (var span in RichText.Parse(text))
        {
            Piece? piece = null;
            foreach (Match match in Word().Matches(span.Text))
                Append(match.Value, span, maxWidth, ref piece);
        }

        Size = new Vector2(MathF.Ceiling(_lineWidths.Max()), _lineWidths.Count * LineHeight);
    }

    public Vector2 Size { get; }

    float LineHeight => MathF.Round(_style.Size * 1.3f);

    public void Draw(Painter painter, Vector2 box, Align justify, Color color)
    {
        // Capitals and digits are centred in their line.
        var baseline = new Vector2(0, LineHeight / 2 + _style.Size * 0.357f);
        if (_style.OutlineWidth > 0)
        {
            foreach (var piece in _pieces)
                painter.DrawText(Blob(piece), CornerOf(piece, box, justify) + baseline, _style.OutlineColor.Faded(color.Alpha / 255f), _style.OutlineWidth);
        }

        foreach (var piece in _pieces)
            painter.DrawText(Blob(piece), CornerOf(piece, box, justify) + baseline, piece.Span.Color?.WithAlpha(color.Alpha) ?? color);
    }

    public string? LinkAt(Vector2 point, Vector2 box, Align justify) => _pieces.Find(piece =>
    {
        var within = point - CornerOf(piece, box, justify);
        return SKRect.Create(piece.Width, LineHeight).Contains(within.X, within.Y);
    })?.Span.Link;

    public void Dispose() => _pieces.ForEach(piece => piece.Blob?.Dispose());

    void Append(string word, RichText.Span span, float maxWidth, ref Piece? piece)
    {
        var width = _font.MeasureText(word);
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

    SKTextBlob? Blob(Piece piece) => piece.Blob ??= SKTextBlob.Create(piece.Text, _font);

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
