using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.State;

/// <summary>
/// The money settings of the game: the key of the balance and the starting amount, made once for the run.
/// Its operations read and write the balance in the store and refresh nothing on screen.
/// </summary>
public sealed class GameStats
{
    /// <summary>The balance most recently written by an add, spend or reset; only <see cref="SavePara"/> reads it.</summary>
    public int para;

    /// <summary>The starting amount of a new player.</summary>
    public int paraDefault;

    /// <summary>The store key of the balance.</summary>
    public string paraAd = "";

    public GameStats(IPreferences store)
    {
        ArgumentNullException.ThrowIfNull(store);
        Store = store;
    }

    /// <summary>The preference store the balance lives in.</summary>
    public IPreferences Store { get; }

    public int MevcutPara() => MData.LoadInt(Store, paraAd);

    public void ParaEkle(int m) => Write(MevcutPara() + m);

    public void Harca(int m) => Write(MevcutPara() - m);

    public void SavePara() => MData.SaveInt(Store, paraAd, para);

    public void SaveDefaultPara() => Write(paraDefault);

    private void Write(int balance)
    {
        para = balance;
        MData.SaveInt(Store, paraAd, balance);
    }
}
