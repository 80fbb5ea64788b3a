namespace Playing;

/// <summary>The game did not let the driver do what a player should be able to.</summary>
public sealed class DriverException(string message) : Exception(message);
