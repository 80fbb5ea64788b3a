using System.Globalization;

namespace Workbench.Sheets;

/// <summary>The columns of a restaurant's sheet, which all follow from two numbers.</summary>
/// <param name="FirstPrice">Of its cheapest upgrade, the first dish's second level.</param>
/// <param name="FirstIncome">Of its first dish at the first level.</param>
sealed record RestaurantCurves(double FirstPrice, double FirstIncome)
{
    public const int Rows = 25;

    const int Dishes = 5;
    const int RowsPerMilestone = 5;
    const double LastPriceFactor = 1e6;
    const double CourierPriceFactor = 1.2;
    const double SpeedPriceFactor = 2;
    const double NextDishPriceFactor = 7;
    const double UnlockPriceFactor = 0.8;
    const double NextDishIncomeFactor = 1.5;
    const double LevelIncomeFactor = 1.1;
    const double MilestoneIncomeFactor = 2;

    public static IReadOnlyList<RestaurantCurves> All { get; } =
    [
        new(5, 4),
        new(150, 72),
        new(4500, 6000),
        new(135e3, 135e3),
        new(4e6, 3.4e6),
        new(120e6, 85e6),
        new(3.6e9, 2.2e9),
        new(110e9, 55e9),
        new(3.3e12, 10e12),
    ];

    double LastPrice => FirstPrice * LastPriceFactor;

    public IEnumerable<(string Name, double[] Values)> Columns()
    {
        yield return ("courier_cost", [0, .. Prices(FirstPrice * CourierPriceFactor, LastPrice)]);
        yield return ("courier_count", [.. Enumerable.Range(1, Rows).Select(count => (double)count)]);
        yield return ("speed_cost", [0, .. Prices(FirstPrice * SpeedPriceFactor, LastPrice)]);
        yield return ("speed_stat", [.. Enumerable.Range(0, Rows).Select(level => 1 + level / 10.0)]);

        for (var dish = 0; dish < Dishes; dish++)
        {
            // The first dish comes with the restaurant; another's first row is the price of unlocking it.
            var firstPrice = FirstPrice * Math.Pow(NextDishPriceFactor, dish);
            var unlockPrice = dish == 0 ? 0 : Round(firstPrice * UnlockPriceFactor, digits: 2);
            yield return ($"dish_{dish + 1}_cost", [unlockPrice, .. Prices(firstPrice, LastPrice * (Dishes + dish + 1) / (2 * Dishes))]);
            yield return ($"dish_{dish + 1}_income", [.. Incomes(FirstIncome * Math.Pow(NextDishIncomeFactor, dish))]);
        }
    }

    static IEnumerable<double> Incomes(double first)
    {
        var income = Round(first, digits: 2);
        for (var row = 1; row <= Rows; row++)
        {
            yield return income;

            // A milestone is not rounded, or its row would promise x1.9.
            income = (row + 1) % RowsPerMilestone == 0 ? income * MilestoneIncomeFactor : Round(income * LevelIncomeFactor, digits: 3);
        }
    }

    static double Round(double value, int digits) => double.Parse(value.ToString($"G{digits}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    static IEnumerable<double> Prices(double first, double last) => Enumerable.Range(0, Rows - 1)
        .Select(step => Math.Round(Round(first * Math.Pow(last / first, step / (Rows - 2.0)), digits: 2)));
}
