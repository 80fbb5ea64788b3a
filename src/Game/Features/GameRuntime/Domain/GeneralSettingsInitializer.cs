/*
 * Sets the target of 60 frames per second and keeps the screen awake.
 */
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class GeneralSettingsInitializer : GameInitializer
{
    public override void Initialize()
    {
        Application.TargetFrameRate = 60;
        Application.KeepsScreenAwake = true;
    }
}
