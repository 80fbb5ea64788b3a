/*
 * Gives the debug panel actions that add, remove or zero the player's currency through the wallet
 * provider. The two amounts are editable options that the add actions read when pressed.
 */
using System.ComponentModel;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Game.Features.Development.Domain;

public sealed class AddCurrencyOption : GameOption<AddCurrencyOption>
{
    [Category(OptionCategories.PlayerInventory)]
    public double Coins { get; set; } = 1000;

    [Category(OptionCategories.PlayerInventory)]
    public double Gems { get; set; } = 100;

    static double CoinBalance => PlayerWalletProvider.GetPlayerWalletService().GetCoinsAmount();

    [Category(OptionCategories.PlayerInventory)]
    public void AddCoins() => GrantOrSpend(CurrencyType.Coins, Coins);

    [Category(OptionCategories.PlayerInventory)]
    public void AddGems() => GrantOrSpend(CurrencyType.Gems, Gems);

    /// <summary>Half the largest number, which leaves room for what is still earned.</summary>
    [Category(OptionCategories.PlayerInventory)]
    public void InfiniteMoney()
    {
        // Emptying the wallet first stops repeated presses from piling up towards the limit of a
        // double. An empty wallet skips the spend.
        if (CoinBalance > 0)
            ZeroMoney();

        PlayerWalletProvider.Grant(CurrencyType.Coins, double.MaxValue / 2);
    }

    [Category(OptionCategories.PlayerInventory)]
    public void ZeroMoney() => PlayerWalletProvider.Spend(CurrencyType.Coins, CoinBalance);

    /// <summary>
    /// The sign picks the direction: 250 grants 250, and -250 spends 250. Zero takes the spend
    /// branch with an amount of 0.
    /// </summary>
    static void GrantOrSpend(CurrencyType type, double amount)
    {
        if (amount > 0)
            PlayerWalletProvider.Grant(type, amount);
        else
            PlayerWalletProvider.Spend(type, Math.Abs(amount));
    }
}
