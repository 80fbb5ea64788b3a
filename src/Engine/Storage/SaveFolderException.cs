namespace Engine.Storage;

/// <summary>The data folder cannot be played on. The message is one line, for the player.</summary>
public sealed class SaveFolderException(string message, Exception cause) : IOException(message, cause);
