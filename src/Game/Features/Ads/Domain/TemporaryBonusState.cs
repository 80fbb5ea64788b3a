/*
 * Names the phases that TemporaryBonusService moves through, one at a time.
 */
namespace Game.Features.Ads.Domain;

public enum TemporaryBonusState
{
    Active = 0,
    OnCooldown = 1,
    AvailableToActivate = 2,
    StartupDelay = 3,
}
