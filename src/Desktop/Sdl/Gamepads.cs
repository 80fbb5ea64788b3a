/*
 * Rumbles the connected gamepads at one strength, starting SDL's gamepad subsystem when a request
 * finds it stopped; Close shuts it down, and a later Rumble starts it again.
 */
namespace Desktop.Sdl;

/// <summary>The desktop's haptics: whatever gamepads are plugged in, opened when there is something to feel.</summary>
sealed unsafe class Gamepads : IDisposable
{
    public void Rumble(float strength, TimeSpan duration)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            return;

        using var ids = SDL_GetGamepads();
        // Clamping comes first so that the product stays within a ushort; 0.5 gives 32767, and
        // anything above 1 gives 65535.
        var level = (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
        for (var i = 0; i < ids?.Count; i++)
        {
            var gamepad = SDL_GetGamepadFromID(ids[i]);
            SDL_RumbleGamepad(gamepad is null ? SDL_OpenGamepad(ids[i]) : gamepad, level, level, (uint)duration.TotalMilliseconds);
        }
    }

    public void Close()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) != 0)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Dispose() => Close();
}
