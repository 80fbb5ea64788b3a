/*
 * Stores one balance per currency, which PlayerWalletService reads and writes.
 */
namespace KestruneCore.PlayerWallet.Domain;

public interface IPlayerWalletRepository
{
    void SaveCurrencyAmount(CurrencyType type, double amount);

    double GetCurrencyAmount(CurrencyType type);
}
