using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.State;

/// <summary>
/// The money settings of the game: the key of the balance and the starting amount, made once for the run.
/// Its operations change the balance through the wallet's money and refresh nothing on screen.
/// </summary>
public sealed class GameStats
{
    /// <summary>The balance most recently written by an add, spend or reset; only <see cref="SavePara"/> reads it.</summary>
    public int para;

    /// <summary>The starting amount of a new player.</summary>
    public int paraDefault;

    public GameStats(Purse money)
    {
        ArgumentNullException.ThrowIfNull(money);
        Money = money;
    }

    /// <summary>The wallet's money, which holds the balance.</summary>
    public Purse Money { get; }

    /// <summary>The store key of the balance.</summary>
    public string paraAd => Money.Key.Name;

    public int MevcutPara() => Money.Count;

    public void ParaEkle(int m)
    {
        Money.Add(m);
        para = Money.Count;
    }

    /// <summary>Spends without checking the balance: it may go below zero (never past the smallest number).</summary>
    public void Harca(int m)
    {
        Money.Spend(m);
        para = Money.Count;
    }

    public void SavePara() => Money.Set(para);

    public void SaveDefaultPara()
    {
        para = paraDefault;
        Money.Set(paraDefault);
    }
}
