namespace Game.Features.TouchInput.Providers;

public static class TouchInputHandlerProvider
{
    static readonly PerRun<bool> _isDragging = new();

    /// <summary>The press on the map no longer counts as a tap. A click still sees the value from before its release.</summary>
    public static bool IsDragging { get => _isDragging.Value; set => _isDragging.Value = value; }
}
