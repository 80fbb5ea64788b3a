/*
 * Gives the debug panel one action, which opens the ad mediation debugger.
 */
using System.ComponentModel;
using Engine.Outside;

namespace Game.Features.Development.Domain;

public sealed class AdsDebugOption : GameOption<AdsDebugOption>
{
    [Category(OptionCategories.Ads)]
    public void ShowMediationDebugger() => StandIns.Ads.ShowDebugger();
}
