/*
 * Keeps the on/off setting that HapticsService reads when built and writes on each change.
 */
namespace KestruneCore.Haptics.Domain;

public interface IHapticsRepository
{
    bool GetHaptics();

    void SetHaptics(bool value);
}
