using System.Globalization;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Makes an interpolated log line write its numbers in the invariant culture.</summary>
[InterpolatedStringHandler]
public ref struct LogText(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal string Finish() => _text.ToStringAndClear();
}
