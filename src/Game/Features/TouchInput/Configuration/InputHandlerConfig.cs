/*
 * Sets the limits of a tap and the layers that keep presses from the map.
 */
namespace Game.Features.TouchInput.Configuration;

public sealed class InputHandlerConfig
{
    /// <summary>Seconds of real time.</summary>
    public float TapTimeLimit { get; init; } = 0.5f;

    /// <summary>Pixels, squared.</summary>
    public float TapDistanceLimit { get; init; } = 0.1f;

    /// <summary>
    /// One bit for each layer: layer 3 is 1 &lt;&lt; 3, or 8.
    /// </summary>
    public int BlockingUiLayers { get; init; } = Layers.BlockingMask;
}
