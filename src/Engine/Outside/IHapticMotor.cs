/*
 * Offers three grades of vibration, which RumbleMotor plays on the device.
 */
namespace Engine.Outside;

public interface IHapticMotor
{
    void Light();

    void Medium();

    void Heavy();
}
