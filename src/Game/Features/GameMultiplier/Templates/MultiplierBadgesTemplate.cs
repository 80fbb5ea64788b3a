/*
 * Builds the row of multiplier badges: income, countdown and offline. Each badge is a pill made
 * here, and a component attached to the row receives the pill and its label, then fills in the
 * text and switches the pill on or off.
 */
using Game.Features.GameMultiplier.Domain;

namespace Game.Features.GameMultiplier.Templates;

static class MultiplierBadgesTemplate
{
    const float Height = 24;

    public static Node Build()
    {
        // The labels are made first because each is needed twice: as content of its badge and as
        // the target its component writes to.
        var (incomeText, timerText, offlineText) = (Text.LightSmall(), Text.LightSmall(), Text.LightSmall());
        var income = Badge("Income badge", incomeText);
        (income.Color, income.BorderColor, income.BorderWidth) = (Palette.Boost, Palette.White, 2);
        var timer = Badge("Multiplier countdown", timerText);
        var offline = Badge("Offline badge", Art.Icon("moon", 16), offlineText);

        // The views sit on the row, which stays active while they hide their badges.
        return new Row(5).Named("Multiplier badges").At(Anchor.TopLeft, new(Left: 20, Top: 62)).Containing(income, timer, offline).With(
            new IncomeMultiplierIcon { Container = income, Counter = incomeText },
            new IncomeMultiplierTimer { Container = timer, TimerText = timerText },
            new OfflineProgressionMultiplierIcon { Container = offline, Counter = offlineText });
    }

    /// <summary>
    /// Fixes the height only and passes null for the width.
    /// </summary>
    static Panel Badge(string name, params Node[] content) =>
        Surfaces.Pill().Named(name).Sized(null, Height).Containing(new Row(4).Containing(content)).Set(pill => pill.Padding = Edges.Symmetric(11, 0));
}
