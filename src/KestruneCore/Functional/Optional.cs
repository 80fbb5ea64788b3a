using System.Diagnostics.CodeAnalysis;

namespace KestruneCore.Functional;

/// <summary>The result of a lookup that may find nothing. The default is empty.</summary>
public readonly struct Optional<T> where T : notnull
{
    readonly T? _value;

    /// <summary>Empty for null, and for a node or component that has been destroyed.</summary>
    public Optional(T? value)
    {
        HasValue = value switch
        {
            null => false,
            Node node => node.Exists(),
            Component component => component.Exists(),
            _ => true,
        };
        _value = HasValue ? value : default;
    }

    public static Optional<T> Empty => default;

    public bool HasValue { get; }
    public T Value => HasValue ? _value! : throw new InvalidOperationException("The optional is empty.");

    public bool TryGetValue([NotNullWhen(true)] out T? value)
    {
        value = _value;
        return HasValue;
    }
}
