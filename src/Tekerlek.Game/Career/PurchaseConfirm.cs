using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// The question before a purchase. Pressing an item the player does not own puts it on the stand to look at
/// and opens the panel with its picture, name and price; Yes buys it as the store always has, Cancel shuts
/// the panel and puts the chosen item back, the balance untouched. While the balance does not cover the price
/// the panel says how much is missing and Yes cannot be pressed. An owned item is chosen at once.
/// </summary>
public sealed class PurchaseConfirm : Behaviour
{
    public Store? store;
    public SceneObject? panel;
    public Image? picture;
    public Text? nameText;
    public Text? priceText;
    public Text? balanceText;
    public Button? yesButton;
    public Color balanceColor = new(0.66f, 0.71f, 0.77f, 1f);
    public Color shortfallColor = new(0.9f, 0.28f, 0.3f, 1f);

    private int offeredPosition = -1;

    /// <summary>The item the open panel offers; -1 while it is shut.</summary>
    public int OfferedItem => offeredPosition >= 0 && store is not null ? store.ItemAt(offeredPosition) : -1;

    /// <summary>What pressing item button <paramref name="position"/> of the page does.</summary>
    public void Offer(int position)
    {
        if (store is null)
        {
            return;
        }

        int item = store.ItemAt(position);
        if (item < 0 || item >= store.ItemCount)
        {
            return;
        }

        if (store.IsOwned(item))
        {
            store.Buy(position);
            return;
        }

        offeredPosition = position;
        store.Show(item);
        Describe(item);
        panel?.SetActive(true);
    }

    public void Confirm()
    {
        if (store is null || offeredPosition < 0)
        {
            return;
        }

        int position = offeredPosition;
        int item = OfferedItem;
        Shut();
        store.Buy(position);
        if (!store.IsOwned(item))
        {
            store.Show(store.index);
        }
    }

    public void Cancel()
    {
        if (store is null || offeredPosition < 0)
        {
            return;
        }

        Shut();
        store.Show(store.index);
    }

    private void Describe(int item)
    {
        int price = store!.PriceOf(item);
        StoreCurrency currency = store.data.Currency;
        bool affordable = store.CanAfford(item);
        if (picture is not null)
        {
            picture.Sprite = item < store.icon.Length ? store.icon[item] : null;
        }

        if (nameText is not null)
        {
            nameText.Content = store.NameOf(item);
        }

        if (priceText is not null)
        {
            priceText.Content = GameText.Format(currency.PriceKey, price);
        }

        if (balanceText is not null)
        {
            balanceText.Content = affordable
                ? GameText.Format(currency.BalanceKey, store.coins)
                : GameText.Format(currency.ShortfallKey, price - store.coins);
            balanceText.Color = affordable ? balanceColor : shortfallColor;
        }

        if (yesButton is not null)
        {
            yesButton.Interactable = affordable;
        }
    }

    private void Shut()
    {
        offeredPosition = -1;
        panel?.SetActive(false);
    }
}
