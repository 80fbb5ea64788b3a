using Game.Features.Buildings.Delivery;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Upgrades.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests;

/// <summary>The first restaurant's upgrade popup, with prices read from the sheets so that retuning them breaks no test.</summary>
static class UpgradeFixture
{
    public const string Team = "CourierCount";
    public const string Speed = "CourierSpeed";
    public const string FirstDish = "DishCost.1";
    public const string SecondDish = "DishCost.2";

    /// <summary>No building orders anything, so the balance moves only when the test moves it.</summary>
    public static Driver OpenPopup(SaveData save)
    {
        var game = Driver.Start(save.WithGuideDone());
        foreach (var building in game.All<BuildingView>())
            building.Node.Destroy();
        game.OpenRestaurant(1);
        return game;
    }

    public static Upgrade UpgradeOf(string kind) => UpgradesProvider.GetUpgradesService().GetUpgrade($"r1.{kind}")!;

    public static void SetCoins(double amount) => PlayerWalletProvider.GetPlayerWalletService().UpdatePlayerWallet(CurrencyType.Coins, amount);
}
