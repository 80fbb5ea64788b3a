namespace Engine.Drawing;

/// <summary>Rasters of one kind. Over its budget it drops what has been out of use longest.</summary>
/// <param name="canvases">The budget, in pictures of the whole canvas.</param>
sealed class RasterCache<TRecipe>(float canvases) : IDisposable where TRecipe : struct, IRasterRecipe
{
    readonly Dictionary<TRecipe, Entry> _entries = [];
    Task _preparing = Task.CompletedTask;
    long _pixels;
    long _picture;
    float _scale;

    public Raster this[TRecipe recipe] => Use(recipe).Raster;

    /// <summary>Has the raster made off the frame's thread, so the recipe must need nothing of the run.</summary>
    public void Prepare(TRecipe recipe)
    {
        var isNew = !_entries.ContainsKey(recipe);
        var entry = Use(recipe);
        if (isNew)
            _preparing = _preparing.ContinueWith(static (_, it) => ((Entry)it!).Make(), entry, TaskScheduler.Default);
    }

    public void BeginPicture(float scale)
    {
        _picture++;
        if (scale != _scale)
            Dispose();
        _scale = scale;

        var budget = (long)(Viewport.CanvasWidth * Viewport.CanvasHeight * scale * scale * canvases);
        if (_pixels > budget && _picture % Renderer.PicturesToALookAhead == 0)
            Trim(budget * 3 / 4);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Dispose();
        _entries.Clear();
        _pixels = 0;
    }

    Entry Use(TRecipe recipe)
    {
        if (!_entries.TryGetValue(recipe, out var entry))
        {
            _entries[recipe] = entry = new Entry(recipe);
            _pixels += recipe.Width * recipe.Height;
        }

        entry.LastPicture = _picture;
        return entry;
    }

    void Trim(long target)
    {
        foreach (var (recipe, entry) in _entries.OrderBy(pair => pair.Value.LastPicture).ToList())
        {
            if (_pixels <= target || entry.LastPicture >= _picture - Renderer.PicturesToALookAhead)
                return;
            _pixels -= recipe.Width * recipe.Height;
            _entries.Remove(recipe);
            entry.Dispose();
        }
    }

    /// <summary>Its raster is made by whichever thread comes to it first.</summary>
    sealed class Entry(TRecipe recipe) : IDisposable
    {
        readonly Lock _making = new();
        volatile Raster? _raster;
        bool _isDisposed;

        public long LastPicture { get; set; }

        public Raster Raster => _raster ?? Make()!;

        public Raster? Make()
        {
            lock (_making)
                return _isDisposed ? null : _raster ??= new Raster(recipe.Width, recipe.Height, recipe.Paint);
        }

        public void Dispose()
        {
            lock (_making)
            {
                _isDisposed = true;
                _raster?.Dispose();
            }
        }
    }
}
