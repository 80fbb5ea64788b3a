namespace Desktop.Sdl;

/// <summary>The message is one line, for the player.</summary>
sealed class SdlException(string message) : Exception(message)
{
    public static SdlException Last(string what) => new($"{what}: {SDL_GetError()}");
}
