/*
 * Stands in for the player's machine and records what the game asks of it, for a test to read
 * back.
 */
namespace Playing;

public sealed class RecordedDevice : IDevice
{
    public List<string> OpenedLinks { get; } = [];
    public List<float> Rumbles { get; } = [];
    public List<string> Events { get; } = [];
    public string? Attention { get; private set; }

    /// <summary>False for a machine with nothing that opens a link.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool OpenLink(string address)
    {
        if (OpensLinks)
            OpenedLinks.Add(address);
        return OpensLinks;
    }

    /// <summary>
    /// Only the strength is kept; the duration is dropped.
    /// </summary>
    public void Rumble(float strength, TimeSpan duration) => Rumbles.Add(strength);

    /// <summary>
    /// Holds just the latest message, and null clears it.
    /// </summary>
    public void CallAttention(string? message) => Attention = message;

    public void AppendEvent(string line) => Events.Add(line);
}
