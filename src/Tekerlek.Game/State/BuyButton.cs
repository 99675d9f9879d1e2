using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

/// <summary>
/// The purchase button of one item: it can be pressed only while the balance covers the price, and once the
/// item is bought it stays pressed-out and shows the item's panel, across restarts.
/// </summary>
public sealed class BuyButton : Behaviour
{
    public int urununFiyati;

    /// <summary>Index of the item's entry in <see cref="butonData"/>.</summary>
    public int butonIndex;

    public Button? urunButton;

    /// <summary>The list that remembers purchases: the item's entry is true once it is bought.</summary>
    public ActivationData? butonData;

    /// <summary>Shown once the item is bought.</summary>
    public SceneObject? panel;

    public void ButonKontrol()
    {
        if (butonData is null)
        {
            return;
        }

        if (butonData.isActivated(butonIndex))
        {
            SetInteractable(false);
            panel?.SetActive(true);
            return;
        }

        if (WalletController.handler is { } wallet)
        {
            SetInteractable(wallet.Para() >= urununFiyati);
        }
    }

    /// <summary>Buys the item: remembers it, shows its panel, then spends the price.</summary>
    public void PanelAc()
    {
        butonData?.SaveData(butonIndex, true);
        ButonKontrol();
        panel?.SetActive(true);
        WalletController.handler?.ParaHarca(urununFiyati);
    }

    protected override void Enabled() => ButonKontrol();

    private void SetInteractable(bool value)
    {
        if (urunButton is not null)
        {
            urunButton.Interactable = value;
        }
    }
}
