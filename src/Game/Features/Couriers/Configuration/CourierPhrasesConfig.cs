/*
 * Holds what couriers say when tapped and picks a line at random from the list that fits the
 * courier's state. Idle is tested first, so an idle drone gets a sleep phrase too.
 */
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Presentation;

namespace Game.Features.Couriers.Configuration;

public sealed class CourierPhrasesConfig
{
    public float CourierPhraseDuration { get; init; } = 3;
    public required IReadOnlyList<CourierPhrasesData> CourierPhrasesData { get; init; }
    public required IReadOnlyList<string> SleepPhrases { get; init; }
    public required IReadOnlyList<string> DronePhrases { get; init; }

    public string GetSpeechPhrase(CourierPresenter presenter) => presenter switch
    {
        { State.Status: CourierStatus.Idle } => GetRandomSleepPhrase(),
        { Courier.RestaurantId: AdCourier.NoRestaurant } => GetRandomDronePhrase(),
        _ => GetRandomDefaultPhrase(presenter),
    };

    public string GetRandomSleepPhrase() => Chance.Pick(SleepPhrases);

    public string GetRandomDronePhrase() => Chance.Pick(DronePhrases);

    /// <summary>
    /// Needs categories in ascending MinLevel: with 0, 5 and 10, level 7 takes the one from 5. Last
    /// throws if none is low enough.
    /// </summary>
    public string GetRandomDefaultPhrase(CourierPresenter presenter) =>
        Chance.Pick(CourierPhrasesData.Last(category => category.MinLevel <= presenter.Courier.Level).Phrases);
}
