using System.Collections;
using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// A paged grid of item buttons over a list of items for sale. Every button shows its item's picture and
/// name; owned items stand on a light background, the others on grey, their picture dimmed under the lock and
/// their price on a tag that fades while the balance does not cover it. The balance is the wallet's purse of
/// the store's currency (coins for vehicles, dollars for paint jobs); it, the selection, the owned items and
/// the random switch are named by <see cref="data"/>. Variants decide how an item is shown on the player object.
/// </summary>
public class Store : Behaviour
{
    public SceneObject? player;
    public Sprite? coinsImage;
    public Image[] buttonBackground = [];
    public Color unlockColor = new(1f, 1f, 1f, 1f);
    public Color lockColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Button[] buttons = [];
    public Text[] buttonsTexts = [];
    public Image[] buttonsImage = [];
    public Text[] buttonsNames = [];
    public Image[] buttonsLock = [];
    public Image[] buttonsPriceTag = [];
    public Color lockedPictureColor = new(0.62f, 0.62f, 0.62f, 1f);
    public Color priceTagColor = new(1f, 0.82f, 0.25f, 1f);
    public Color priceColor = new(0.1f, 0.12f, 0.15f, 1f);
    public Color poorPriceTagColor = new(0.24f, 0.26f, 0.3f, 0.9f);
    public Color poorPriceColor = new(0.95f, 0.45f, 0.45f, 1f);
    public Text? coinsText;
    public Toggle? randomToggle;
    public SceneObject? container;
    public Canvas? store;
    public int index;
    public int isRandom = 1;
    public int startedButtonIndex;
    public int buttonsPerPage = 10;
    public int[] prices = [];
    public string have = "";
    public StoreKeys data = StoreKeys.Vehicles;
    public Sprite[] icon = [];
    public string[] names = [];
    public bool isMove;
    public bool hide = true;

    /// <summary>Raised with the item each time one is shown on the player object, chosen or only looked at.</summary>
    public event Action<int>? ItemShown;

    private Purse? balance;

    /// <summary>The number of items: one picture each.</summary>
    public int ItemCount => icon.Length;

    /// <summary>The balance in the store's currency, the wallet's.</summary>
    public int coins => Balance.Count;

    private Purse Balance => balance ??= data.Currency.PurseOf(Wallet.Of(Host));

    private SavedValues Saved => SavedValues.Of(Host);

    /// <summary>The first item of the page that holds item <paramref name="x"/>, counted in tens.</summary>
    public static int GetPageIndex(int x)
    {
        if (x <= 10)
        {
            return 0;
        }

        int leading = x;
        while (leading >= 10)
        {
            leading /= 10;
        }

        return 10 * leading;
    }

    /// <summary>Shows item <paramref name="i"/> on the player object.</summary>
    public virtual void SetPlayer(int i)
    {
    }

    /// <summary>Gets the player object ready to show items.</summary>
    public virtual void SettingPlayer()
    {
    }

    /// <summary>Makes <paramref name="p"/> the player object; the start-up waits for one.</summary>
    public void SetPlayer(SceneObject p) => player = p;

    public bool IsOwned(int item) =>
        item >= 0 && item < ItemCount && OwnedItems.Contains(have, icon.Length > 0 ? icon[0].Name : "", icon[item].Name);

    /// <summary>The item on button <paramref name="position"/> of the current page.</summary>
    public int ItemAt(int position) => startedButtonIndex + position;

    /// <summary>The name the player reads for an item: the one the scene set for it, else its picture's name.</summary>
    public string NameOf(int item) =>
        item >= 0 && item < names.Length ? names[item] : item >= 0 && item < ItemCount ? icon[item].Name : "";

    public int PriceOf(int item) => item >= 0 && item < prices.Length ? prices[item] : 0;

    public bool CanAfford(int item) => Balance.Covers(PriceOf(item));

    /// <summary>The price of <paramref name="item"/> as its tag shows it, in the store's currency.</summary>
    public string PriceLabel(int item) => data.Currency.Amount(PriceOf(item));

    /// <summary>Shows <paramref name="item"/> on the player object without choosing it, as a look before buying.</summary>
    public void Show(int item)
    {
        SetPlayer(item);
        ItemShown?.Invoke(item);
    }

    /// <summary>Buys or selects the item on button <paramref name="i"/> of the page.</summary>
    public void Buy(int i)
    {
        int item = startedButtonIndex + i;
        Log.Info(item.ToString(CultureInfo.InvariantCulture));
        if (IsOwned(item))
        {
            Chance(item);
            return;
        }

        if (i < 0 || item >= ItemCount || item >= prices.Length)
        {
            return;
        }

        // The owned list first, so that the page the coins' change lays out shows the item as bought.
        string owned = have;
        have += icon[item].Name + ",";
        if (!Balance.TrySpend(prices[item]))
        {
            have = owned;
            return;
        }

        index = item;
        Show(item);
        Saved.Set(data.Index, index);
        Saved.Set(data.Items, have);
    }

    /// <summary>Selects the item whose number is the name of the control just pressed.</summary>
    public void Select()
    {
        string? name = EventSystem.Of(Host).Selected?.Name;
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i))
        {
            Chance(i);
        }
    }

    /// <summary>Turns one page back for a negative <paramref name="delta"/>, forward otherwise, wrapping at both ends.</summary>
    public void SwipeButtons(int delta)
    {
        if (isMove)
        {
            return;
        }

        int current = startedButtonIndex + (delta < 0 ? -buttonsPerPage : buttonsPerPage);
        if (current >= ItemCount)
        {
            current = 0;
        }
        else if (current < 0)
        {
            current = GetPageIndex(ItemCount - buttonsPerPage);
        }

        SetLevelButtons(current);
    }

    /// <summary>Turns to the page of the selected item.</summary>
    public void OnOpenLevelMenu()
    {
        int page = GetPageIndex(index);
        if (page != index % 10)
        {
            SetLevelButtons(page);
        }
    }

    public void ToggleRandom()
    {
        if (randomToggle is null)
        {
            return;
        }

        if (randomToggle.IsOn)
        {
            isRandom = 1;
        }
        else
        {
            isRandom = 0;
            Saved.Set(data.Index, index);
        }

        Saved.Set(data.Random, isRandom);
    }

    /// <summary>Shows a random owned item when the random switch is on; the pick is not remembered.</summary>
    public void RandomizePlayer()
    {
        if (isRandom != 1)
        {
            return;
        }

        var owned = new List<int>();
        for (int item = 0; item < ItemCount; item++)
        {
            if (IsOwned(item))
            {
                owned.Add(item);
            }
        }

        if (owned.Count == 0)
        {
            return;
        }

        index = owned[Host.Random.Next(owned.Count)];
        Show(index);
    }

    /// <summary>Adds <paramref name="c"/> to the balance; its label and the page follow.</summary>
    public void SaveCoins(int c) => Balance.Add(c);

    /// <summary>Brings the store's own canvas back and turns to the page of the chosen item.</summary>
    public void Open()
    {
        ShowCanvas(store);
        OnOpenLevelMenu();
    }

    /// <summary>Shows <paramref name="c"/> when it is hidden and hides it when it is shown.</summary>
    public void ShowCanvas(Canvas? c)
    {
        if (c is null)
        {
            return;
        }

        c.IsEnabled = !(c.Object.ActiveInHierarchy && c.IsEnabled);
    }

    protected override void Created()
    {
        store = Object.GetInChildren<Canvas>();
        coinsText = Host.FindWithTag("coinsText")?.Get<Text>();
        randomToggle = Host.FindWithTag("RandomPlayerToggle")?.Get<Toggle>();
        container = Host.FindWithTag("storeContainer");
        coinsImage = buttonsLock.Length > 0 ? buttonsLock[0].Sprite : null;

        SavedValues saved = Saved;
        index = saved.Get(data.Index);
        ShowCoins();
        Balance.Changed += CoinsChanged;

        if (!saved.Has(data.Items))
        {
            have = icon.Length > 0 ? icon[0].Name : "";
            saved.Set(data.Items, have);
        }
        else
        {
            have = saved.Get(data.Items);
        }

        isRandom = saved.Get(data.Random);
        if (randomToggle is not null)
        {
            randomToggle.IsOn = isRandom == 1;
        }

        StartRoutine(StartUp());
        SetLevelButtons(0);
    }

    protected override void Destroyed() => Balance.Changed -= CoinsChanged;

    /// <summary>Lays out the page that starts at item <paramref name="current"/>.</summary>
    protected void SetLevelButtons(int current)
    {
        startedButtonIndex = current;
        for (int k = 0; k < buttons.Length; k++)
        {
            int item = current + k;
            if (item >= ItemCount)
            {
                buttons[k].Object.SetActive(false);
                continue;
            }

            buttons[k].Object.SetActive(true);
            Paint(k, item);
        }
    }

    private IEnumerator StartUp()
    {
        while (player is null)
        {
            yield return null;
        }

        SettingPlayer();
        Show(index);
        RandomizePlayer();
    }

    private void Chance(int i)
    {
        Show(i);
        index = i;
        Saved.Set(data.Index, i);
        if (hide)
        {
            ShowCanvas(store);
        }
    }

    /// <summary>The balance changed, here or anywhere: the label, and the price tags against it.</summary>
    private void CoinsChanged(int count)
    {
        ShowCoins();
        SetLevelButtons(startedButtonIndex);
    }

    private void ShowCoins()
    {
        if (coinsText is not null)
        {
            coinsText.Content = data.Currency.Amount(coins);
        }
    }

    /// <summary>
    /// Paints button <paramref name="k"/> for <paramref name="item"/>: its picture and name always; owned, a
    /// light background; not owned, grey, the picture dimmed under the lock and the price on a tag whose
    /// colours say whether the balance covers it.
    /// </summary>
    private void Paint(int k, int item)
    {
        bool owned = IsOwned(item);
        bool affordable = CanAfford(item);
        if (k < buttonBackground.Length)
        {
            buttonBackground[k].Color = owned ? unlockColor : lockColor;
        }

        if (k < buttonsImage.Length)
        {
            buttonsImage[k].Sprite = icon[item];
            buttonsImage[k].Color = owned ? Color.White : lockedPictureColor;
        }

        if (k < buttonsNames.Length)
        {
            buttonsNames[k].Content = NameOf(item);
        }

        if (k < buttonsLock.Length)
        {
            buttonsLock[k].Sprite = coinsImage;
            buttonsLock[k].Object.SetActive(!owned);
        }

        if (k < buttonsPriceTag.Length)
        {
            buttonsPriceTag[k].Color = affordable ? priceTagColor : poorPriceTagColor;
            buttonsPriceTag[k].Object.SetActive(!owned);
        }

        if (k < buttonsTexts.Length)
        {
            buttonsTexts[k].Content = owned || item >= prices.Length ? "" : PriceLabel(item);
            buttonsTexts[k].Color = affordable ? priceColor : poorPriceColor;
        }
    }
}
