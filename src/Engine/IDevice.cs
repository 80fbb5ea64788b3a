namespace Engine;

/// <summary>What the host does for a run besides showing it.</summary>
public interface IDevice
{
    /// <returns>False when the host has nothing that opens it.</returns>
    bool OpenLink(string address);

    /// <param name="strength">From 0 to 1.</param>
    void Rumble(float strength, TimeSpan duration);

    /// <summary>Flashes the window and shows the message in its title; null restores the title.</summary>
    void CallAttention(string? message);

    /// <summary>Adds one line of JSON to the local event file.</summary>
    void AppendEvent(string line);
}
