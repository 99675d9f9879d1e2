using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// The one place through which money is added and spent. It survives scene loads; every change is written to
/// the store at once and refreshes every money label and buy button of the loaded scenes. The balance is never
/// cached: every read goes to the store.
/// </summary>
public sealed class WalletController : Behaviour
{
    private static readonly HostScoped<WalletController> Handler = new();

    /// <summary>The controller every other behaviour of the game calls; empty until one has run its first frame.</summary>
    public static WalletController? handler
    {
        get => Handler.Value;
        set => Handler.Value = value;
    }

    public GameStats? gameStats;

    public int Para() => gameStats?.MevcutPara() ?? 0;

    public void ParaEkle(int m)
    {
        if (gameStats is null)
        {
            return;
        }

        gameStats.ParaEkle(m);
        ParaButonlarGuncelle();
    }

    /// <summary>Spends without checking the balance: it may go below zero.</summary>
    public void ParaHarca(int m)
    {
        if (gameStats is null)
        {
            return;
        }

        gameStats.Harca(m);
        ParaButonlarGuncelle();
    }

    /// <summary>Sets the balance to the starting amount; the labels keep their text until the next refresh.</summary>
    public void MevcutParayiKaydet() => gameStats?.SaveDefaultPara();

    /// <summary>Shows the stored balance on every money label, then re-checks every buy button.</summary>
    public void ParaButonlarGuncelle()
    {
        foreach (ParaGoster label in Host.FindComponents<ParaGoster>())
        {
            label.UpdateMoney();
        }

        foreach (BuyButton button in Host.FindComponents<BuyButton>())
        {
            button.ButonKontrol();
        }
    }

    protected override void BeforeFirstFrame()
    {
        Host.Scenes.KeepAliveAcrossLoads(Object);
        Host.Services.Set(Handler, this);
    }
}
