/*
 * Checks the pointer in each frame and, when it has gone up, moves the one shared effect there and
 * plays it.
 */
namespace KestruneCore.UIElements;

/// <summary>Plays an effect wherever the pointer is released.</summary>
public sealed class ScreenClickFeedback : Component, IFrameListener
{
    public required ParticleEffect TouchParticleSystem { get; init; }

    public void OnFrame()
    {
        if (!Pointer.WentUp)
            return;

        // Set before Play, so that the effect starts at the new place.
        TouchParticleSystem.Position = new Vector3(Pointer.Position, 0);
        TouchParticleSystem.Play();
    }
}
