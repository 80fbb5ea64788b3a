/*
 * Builds the boost button, the overlay that covers it during the cooldown and the timer panel,
 * then hands them to GameMultiplierAdView. The parts are made first and kept in variables, because
 * the view must hold the very nodes that are placed in the tree. Nothing is switched on or off
 * here.
 */
using Game.Features.Ads.Configuration;
using Game.Features.Ads.Delivery;
using Game.Features.Ads.Domain;

namespace Game.Features.Ads.Templates;

/// <summary>The button in the middle of the bottom bar. The time left rises out of the bar above it.</summary>
static class IncomeBoostTemplate
{
    public static Node Build()
    {
        var (strength, length) = (Text.OnButton().Named("Strength"), Text.OnButtonSmall().Named("Length"));
        var button = TwoLines("Activate", Faces.Free, strength, length);

        // It stays put when pressed, or the blue button would show behind it.
        var overlay = TwoLines("Cooldown", Faces.Unavailable, Text.OnButton("Boost"), Text.OnButtonSmall("Recharging")).Set(it => it.Travel = 0);

        var time = Text.Tiny().Named("Time left");
        var slider = Bars.Progress(18).Containing(time);
        var timer = new Panel { Color = Palette.Ink, Radius = 15, Width = 176, Padding = 6, TakesPresses = true }
            .Containing(slider).Pinned(Anchor.Top, y: -30);
        var sparkles = Festive.Sparkles(reach: 130);

        // Order matters among the children: the overlay comes after the button so that it lies in
        // front of it, and the timer comes first so that it stays behind both.
        return new Node("Boost").Sized(200, 64).At(Anchor.Bottom, new(Bottom: 9))
            .Containing(timer, button, overlay, sparkles)
            .With(new GameMultiplierAdView
            {
                SpeedTimer = time,
                BoostValueText = strength,
                BoostDurationText = length,
                Config = Resources.Load<MultiplierAdConfig>(),
                RewardedAdButton = RewardButtons.Wire(button, "ad_income_multiplier_android"),
                GameGameAdType = GameAdType.IncomeMultiplier,
                AdOnCooldownButton = overlay,
                Slider = slider,
                Sparkles = sparkles,
                TimerContainer = timer,
            });
    }

    /// <summary>
    /// The button and its overlay both come from here, without a size of their own and anchored to
    /// fill, so both take the parent's 200 by 64 and cover each other exactly.
    /// </summary>
    static Button TwoLines(string name, Sprite face, Label first, Label second) =>
        Buttons.Chunky(name, face, new Column(-2).Growing().Containing(first, second)).Sized(null, null).At(Anchor.Fill);
}
