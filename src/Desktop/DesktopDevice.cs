/*
 * Answers the run's requests to the machine by passing them to SDL, the window, the gamepads and
 * the event file.
 */
using Desktop.Files;
using Desktop.Sdl;

namespace Desktop;

sealed class DesktopDevice(Window window, Gamepads gamepads, EventFile events) : IDevice
{
    public bool OpenLink(string address)
    {
        if (SDL_OpenURL(address))
            return true;

        Log.Warning($"[Desktop] {address} could not be opened: {SDL_GetError()}");
        return false;
    }

    public void Rumble(float strength, TimeSpan duration) => gamepads.Rumble(strength, duration);

    public void CallAttention(string? message) => window.CallAttention(message);

    /// <summary>
    /// Returns before the line is on disk: EventFile queues it, and drops it when the queue is
    /// full.
    /// </summary>
    public void AppendEvent(string line) => events.Append(line);
}
