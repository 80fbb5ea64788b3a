/*
 * Registers the game's multipliers at the start and restarts the timed ones when the game comes
 * back from a pause. IncomeFactor later reads their current values to price dishes, so the
 * defaults chosen here have to suit its sums.
 */
using KestruneCore.GameMultiplier.Domain;
using KestruneCore.GameMultiplier.Providers;
using KestruneCore.GameRuntime.Domain;
using static Game.Features.GameMultiplier.Domain.MultiplierTypes;

namespace Game.Features.GameMultiplier.Domain;

public sealed class GameMultiplierInitializer : GameInitializer
{
    /// <summary>The multipliers that run out, in the order in which they are re-armed.</summary>
    public static readonly IReadOnlyList<MultiplierTypes> Timed = [GemIncomeMultiplier1, GemIncomeMultiplier2, AdIncomeMultiplier];

    public override void Initialize()
    {
        var service = GameMultiplierProvider.GetGameMultiplierService();

        // Income multipliers default to 0 because IncomeFactor adds them up: one that is off must
        // add nothing. With the permanent one and both gem ones on, the sum is 2 + 2 + 3 = 7; with
        // none on, IncomeFactor turns 0 into 1.
        service.RegisterMultiplier(PermanentIncomeMultiplier.Key(), new Multiplier(increasedValue: 2, defaultValue: 0));
        service.RegisterMultiplier(PermanentOfflineIncomeMultiplier.Key(), new Multiplier(increasedValue: 2, defaultValue: 1));
        service.RegisterMultiplier(PermanentMaxOfflineTimeMultiplier.Key(), new Multiplier(increasedValue: 12, defaultValue: 1));

        service.IncreaseMultiplier(PermanentIncomeMultiplier.Key());
        service.IncreaseMultiplier(PermanentOfflineIncomeMultiplier.Key());
        service.IncreaseMultiplier(PermanentMaxOfflineTimeMultiplier.Key());

        // The ad multiplier works as a switch, and IncomeFactor only tests whether it is above 0,
        // so its default must be 0.
        service.RegisterTimedMultiplier(AdIncomeMultiplier.Key(), new Multiplier(increasedValue: 2, defaultValue: 0));
        service.RegisterTimedMultiplier(GemIncomeMultiplier1.Key(), new Multiplier(increasedValue: 2, defaultValue: 0));
        service.RegisterTimedMultiplier(GemIncomeMultiplier2.Key(), new Multiplier(increasedValue: 3, defaultValue: 0));
    }

    protected override void OnPause(bool isPaused)
    {
        // Only the return from a pause matters here; going into one changes nothing.
        if (isPaused)
            return;

        foreach (var type in Timed)
            GameMultiplierProvider.GetGameMultiplierService().RestartTimedMultiplier(type.Key());
    }
}
