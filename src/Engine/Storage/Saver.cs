namespace Engine.Storage;

/// <summary>Decides when the save is written: only between frames, so that a price and its purchase go together.</summary>
sealed class Saver(ISaveStorage storage)
{
    const double SecondsBetweenWrites = 1;

    bool _isChanged;
    bool _isForbidden;
    double _nextWrite;

    readonly Subject<Unit> _beforeWrite = new();

    public SaveData Data { get; } = storage.Saved is { } json ? SaveData.Parse(json) : new SaveData();

    /// <summary>Once a write interval, just before the write, which only happens if anything has changed.</summary>
    public IObservable<Unit> BeforeWrite => _beforeWrite;

    /// <summary>While start-up may still fail, nothing is written but at a quit.</summary>
    public bool IsHeld { get; set; }

    public void MarkChanged() => _isChanged = true;

    public void Flush() => _nextWrite = 0;

    public void Forbid() => _isForbidden = true;

    public void SaveIfDue(double realTime)
    {
        if (IsHeld || realTime < _nextWrite)
            return;
        _nextWrite = realTime + SecondsBetweenWrites;
        Log.Guard(_beforeWrite, static subject => subject.OnNext(Unit.Default));
        SaveNow();
    }

    public void SaveNow()
    {
        if (_isForbidden || !_isChanged)
            return;
        _isChanged = false;
        storage.Write(Data.ToJson());
    }
}
