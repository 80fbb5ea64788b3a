using KestruneCore.AdsMediation.Delivery;

namespace Game.Theme;

/// <summary>Rewards are matched by placement alone, so each feature needs one of its own.</summary>
public static class RewardButtons
{
    /// <summary>The blue button named and labelled "Free". Put the result's node into the tree.</summary>
    public static RewardedAdButton Free(string placement) => Wire(Buttons.Labelled("Free", Faces.Free), placement);

    public static RewardedAdButton Wire(Button button, string placement) =>
        button.Add(new RewardedAdButton { AdButton = button, AndroidAdPlacement = placement });
}
