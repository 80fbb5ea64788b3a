/*
 * Plays haptics on the motor while the setting is on. The setting is read from the repository
 * once, at construction, and then held in memory; SetHaptics changes both, so a value written to
 * the repository elsewhere goes unnoticed.
 */
using Engine.Outside;
using HapticLevel = KestruneCore.Haptics.Providers.HapticsProvider.HapticLevel;

namespace KestruneCore.Haptics.Domain;

public sealed class HapticsService(IHapticsRepository hapticsRepository, IHapticMotor motor)
{
    readonly IHapticsRepository _hapticsRepository = hapticsRepository;
    bool _isHapticsEnabled = hapticsRepository.GetHaptics();

    public void Play(HapticLevel hapticLevel)
    {
        if (!_isHapticsEnabled)
            return;

        // Light is the fallback for whatever is neither Heavy nor Medium.
        if (hapticLevel == HapticLevel.Heavy)
            motor.Heavy();
        else if (hapticLevel == HapticLevel.Medium)
            motor.Medium();
        else
            motor.Light();
    }

    public void SetHaptics(bool value)
    {
        _isHapticsEnabled = value;
        _hapticsRepository.SetHaptics(value);
    }

    public bool GetHaptics() => _isHapticsEnabled;
}
