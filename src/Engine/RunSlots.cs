/*
 * Hands out slot numbers shared by all runs, while each instance keeps its own values.
 */
namespace Engine;

/// <summary>One run's values of all <see cref="PerRun{T}"/> fields.</summary>
sealed class RunSlots
{
    static int _reserved;
    object?[] _values = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            // Slot 256 grows the array from 256 to 512 entries; unset slots read as null.
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot * 2);
            _values[slot] = value;
        }
    }
}
