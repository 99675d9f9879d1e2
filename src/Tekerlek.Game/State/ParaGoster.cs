using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>
/// A money label: "$" and the stored balance. The first label of an installation also gives the player the
/// starting amount, a tenth of a second after it starts.
/// </summary>
public sealed class ParaGoster : Behaviour
{
    public Text? yazitext;

    /// <summary>Shows the balance in plain decimal: no separators, a minus sign when it is below zero.</summary>
    public void UpdateMoney()
    {
        if (WalletController.handler is not { } wallet || yazitext is null)
        {
            return;
        }

        yazitext.Content = "$" + wallet.Para().ToString(CultureInfo.InvariantCulture);
    }

    public void Baslangic()
    {
        if (WalletController.handler is not { } wallet)
        {
            return;
        }

        SavedValues saved = SavedValues.Of(Host);
        if (!saved.GetFlag(SavedKeys.IlkKezDegil))
        {
            wallet.MevcutParayiKaydet();
            saved.SetFlag(SavedKeys.IlkKezDegil, true);

            // The balance just changed: buy buttons checked against the old one would stay greyed out.
            wallet.ParaButonlarGuncelle();
        }

        UpdateMoney();
    }

    protected override void BeforeFirstFrame() => Invoke(Baslangic, 0.1f);
}
