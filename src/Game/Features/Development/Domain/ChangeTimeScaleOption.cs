/*
 * Lets the debug panel switch the game clock between normal and fourfold speed.
 */
using System.ComponentModel;

namespace Game.Features.Development.Domain;

public sealed class ChangeTimeScaleOption : GameOption<ChangeTimeScaleOption>
{
    const float FasterTimeScale = 4;
    const float NormalTimeScale = 1;

    /// <summary>
    /// Only a scale of exactly 4 goes back to 1; another value, such as 2, goes to 4.
    /// </summary>
    [Category(OptionCategories.Debug)]
    public void TimeScale_X4() => Clock.TimeScale = Clock.TimeScale == FasterTimeScale ? NormalTimeScale : FasterTimeScale;
}
