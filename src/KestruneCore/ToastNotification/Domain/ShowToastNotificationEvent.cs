namespace KestruneCore.ToastNotification.Domain;

/// <param name="Duration">Seconds of movement and fade.</param>
public readonly record struct ShowToastNotificationEvent(string Message, float Duration);
