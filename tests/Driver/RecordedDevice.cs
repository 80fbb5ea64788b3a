namespace Playing;

public sealed class RecordedDevice : IDevice
{
    public List<string> OpenedLinks { get; } = [];
    public List<float> Rumbles { get; } = [];
    public List<string> Events { get; } = [];
    public string? Attention { get; private set; }

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Rumble(float strength, TimeSpan duration) => Rumbles.Add(strength);

    public void CallAttention(string? message) => Attention = message;

    public void AppendEvent(string line) => Events.Add(line);
}
