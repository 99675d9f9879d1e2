using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;

namespace Tekerlek.Game.Career;

/// <summary>
/// What a store's prices are paid in, coins or dollars: the wallet's purse that pays, how an amount reads
/// ("450" coins, "$450"), and the keys of the texts that name the balance and ask before a purchase.
/// </summary>
public sealed record StoreCurrency(SavedInt Balance, string Sign, string CaptionKey, string PriceKey, string BalanceKey, string ShortfallKey)
{
    public static StoreCurrency Coins { get; } = new(SavedKeys.Coins, "", "Store.CoinsCaption", "Store.ConfirmPrice", "Store.ConfirmBalance", "Store.ConfirmShortfall");

    public static StoreCurrency Dollars { get; } = new(SavedKeys.Para, "$", "Store.MoneyCaption", "Store.ConfirmPriceDollars", "Store.ConfirmBalanceDollars", "Store.ConfirmShortfallDollars");

    /// <summary>An amount as the player reads it on a price tag or the balance.</summary>
    public string Amount(int value) => Sign + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The purse of <paramref name="wallet"/> that holds this currency.</summary>
    public Purse PurseOf(Wallet wallet)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        return wallet.Money.Key == Balance ? wallet.Money : wallet.Coins;
    }
}
