namespace Engine;

/// <summary>A static field that every run has its own copy of, created on first use.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    readonly int _slot = RunSlots.Reserve();

    /// <summary>A field that holds the type's default until it is set.</summary>
    public PerRun() : this(() => default!)
    {
    }

    public T Value
    {
        get => Run.Current.Slots[_slot] is Box box ? box.Value : Value = create();
        set
        {
            var slots = Run.Current.Slots;
            if (slots[_slot] is Box box)
                box.Value = value;
            else
                slots[_slot] = new Box { Value = value };
        }
    }

    sealed class Box
    {
        public required T Value;
    }
}
