using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// The sign by the store's stand: the name of the item standing there and, while the player does not own it,
/// the lock and its price (in the warning colour when the balance does not cover it); an owned item's sign
/// says so instead. The lock is the store's own lock picture. The store's <see cref="Store.ItemShown"/> calls it.
/// </summary>
public sealed class StandSign : Behaviour
{
    public Store? store;
    public Text? nameText;
    public Image? lockImage;
    public Text? priceText;
    public string ownedText = "";
    public Color ownedColor = new(0.66f, 0.71f, 0.77f, 1f);
    public Color priceColor = new(1f, 0.82f, 0.25f, 1f);
    public Color poorPriceColor = new(0.9f, 0.28f, 0.3f, 1f);

    public void Show(int item)
    {
        if (store is null || nameText is null || priceText is null)
        {
            return;
        }

        bool owned = store.IsOwned(item);
        nameText.Content = store.NameOf(item);
        if (lockImage is not null)
        {
            lockImage.Sprite = store.coinsImage;
            lockImage.Object.SetActive(!owned);
        }

        priceText.Content = owned ? ownedText : store.PriceLabel(item);
        priceText.Color = owned ? ownedColor : store.CanAfford(item) ? priceColor : poorPriceColor;
    }
}
