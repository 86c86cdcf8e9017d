namespace Skolvar;

/// <summary>Pays a price in one currency, or refuses.</summary>
public interface ICurrencyPurchaser
{
    /// <summary>True when the price was paid.</summary>
    bool Purchase(int price);
}

/// <summary>Pays from one balance of the wallet, and adds what it pays to that currency's spent total.</summary>
public abstract class WalletPurchaser(Func<int> balance, Action<int, ConsumableChangeType> change, Action<int> count)
    : ICurrencyPurchaser
{
    public bool Purchase(int price)
    {
        if (balance() < price)
            return false;
        change(-price, ConsumableChangeType.Spent);
        count(price);
        return true;
    }
}

public sealed class CoinPurchaser()
    : WalletPurchaser(
        ScoreManager.GetCoinBalance,
        ScoreManager.UpdateCoinBalance,
        price => Z5RGameConstants.CoinsSpent += price
    );

public sealed class KeyPurchaser()
    : WalletPurchaser(
        ScoreManager.GetKeysBalance,
        ScoreManager.UpdateKeysBalance,
        price => Z5RGameConstants.KeysSpent += price
    );

public sealed class BlueprintPurchaser()
    : WalletPurchaser(
        ScoreManager.GetBluePrintsBalance,
        ScoreManager.UpdateBluePrintBalance,
        price => Z5RGameConstants.BlueprintsSpent += price
    );
