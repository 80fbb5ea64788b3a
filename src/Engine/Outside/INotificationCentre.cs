namespace Engine.Outside;

public interface INotificationCentre
{
    bool IsPermissionDenied { get; }

    /// <summary>The custom data of the notification that brought the player back; empty if none did.</summary>
    string OpeningData { get; }

    void Initialize();

    void Send(string title, string text, TimeSpan delay, string customData);

    void CancelAll();
}
