/*
 * Plays each grade as a rumble both stronger and longer than the last, from 0.25 for 20
 * milliseconds to full strength for 70.
 */
namespace Engine.Outside;

sealed class RumbleMotor : IHapticMotor
{
    public void Light() => Rumble(0.25f, milliseconds: 20);

    public void Medium() => Rumble(0.5f, milliseconds: 40);

    public void Heavy() => Rumble(1, milliseconds: 70);

    static void Rumble(float strength, int milliseconds) => Application.Device.Rumble(strength, TimeSpan.FromMilliseconds(milliseconds));
}
