using System.Numerics;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// The save menu: three slots, each remembering the date it was saved and the world positions of a fixed
/// list of tracked objects. Save, delete and open act on the selected slot; the K key shows and hides the menu.
/// </summary>
public sealed class OyunuKayıtEt : Behaviour
{
    /// <summary>
    /// What an empty slot's date field holds, a fixed wording kept from the save's first version. A slot is
    /// empty when no date is saved for it; its label says so in the player's language.
    /// </summary>
    public const string EmptySlot = "Kayıt Et";

    /// <summary>Day, month, two-digit year, then the 12-hour clock; each '/' is the culture's date separator.</summary>
    public const string DatePattern = "dd/MM/yy\nhh/mm";

    private const int SavedFontSize = 11;
    private const int EmptyFontSize = 14;
    private static readonly Color SelectedTint = new(0.5f, 0.5f, 0.5f, 1f);

    public Button? Slot1;
    public Button? Slot2;
    public Button? Slot3;
    public Button? Kayit;
    public Button? Sil;
    public Button? Ac;
    public SceneObject? Menu;
    public string Tarih1 = EmptySlot;
    public string Tarih2 = EmptySlot;
    public string Tarih3 = EmptySlot;
    public SceneObject[] Objeler = [];
    public bool Onay;
    public Text? Yazi1;
    public Text? Yazi2;
    public Text? Yazi3;
    public bool PozGetir;
    public string fark = "";
    public string degerFark = "";
    public bool menu;
    public int deger;

    public void Secim1() => Choose(1);

    public void Secim2() => Choose(2);

    public void Secim3() => Choose(3);

    /// <summary>Saves the date into the selected slot; the positions are written in the next frame.</summary>
    public void Kayitt()
    {
        SetSlotLetter();
        string date = Host.TimeProvider.GetLocalNow().DateTime.ToString(DatePattern, Host.Culture);
        if (deger is >= 1 and <= 3)
        {
            Saved.Set(SavedKeys.SlotDate(deger), date);
            SetSlot(deger, date, SavedFontSize);
            fark = Letter(deger);
        }

        degerFark = fark;
        Onay = true;
    }

    /// <summary>Deletes the selected slot's positions and empties its label.</summary>
    public void Sill()
    {
        SetSlotLetter();
        for (int n = 0; n < Objeler.Length && degerFark.Length > 0; n++)
        {
            SlotPositionKeys keys = SavedKeys.SlotPosition(n, degerFark);
            Saved.Delete(keys.X);
            Saved.Delete(keys.Y);
            Saved.Delete(keys.Z);
        }

        // Once, after the loop: a menu with no tracked objects must still empty its slot.
        if (deger is >= 1 and <= 3)
        {
            Saved.Delete(SavedKeys.SlotDate(deger));
            SetSlot(deger, EmptySlot, EmptyFontSize);
        }
    }

    /// <summary>Moves the tracked objects back to the selected slot's positions in the next frame; an empty slot opens nothing.</summary>
    public void Acc()
    {
        SetSlotLetter();
        if (deger is >= 1 and <= 3 && IsSaved(deger))
        {
            PozGetir = true;
            Menu?.SetActive(false);
            menu = false;
        }
    }

    public void TarihleriGetir()
    {
        Tarih1 = SavedDate(1, Tarih1);
        Tarih2 = SavedDate(2, Tarih2);
        Tarih3 = SavedDate(3, Tarih3);
        ShowLoaded(Yazi1, 1, Tarih1);
        ShowLoaded(Yazi2, 2, Tarih2);
        ShowLoaded(Yazi3, 3, Tarih3);
    }

    public void Pozisyon()
    {
        for (int n = 0; n < Objeler.Length && degerFark.Length > 0; n++)
        {
            SlotPositionKeys keys = SavedKeys.SlotPosition(n, degerFark);
            Restore(Objeler[n], new Vector3(Saved.Get(keys.X), Saved.Get(keys.Y), Saved.Get(keys.Z)));
        }

        PozGetir = false;
    }

    protected override void BeforeFirstFrame()
    {
        Yazi1 = LabelOf(Slot1);
        Yazi2 = LabelOf(Slot2);
        Yazi3 = LabelOf(Slot3);
        TarihleriGetir();
        Bind(Slot1, Secim1);
        Bind(Slot2, Secim2);
        Bind(Slot3, Secim3);
        Bind(Kayit, Kayitt);
        Bind(Sil, Sill);
        Bind(Ac, Acc);
    }

    protected override void EveryFrame()
    {
        if (Input.GetKeyUp(Key.K))
        {
            Menu?.SetActive(menu);
            menu = !menu;
        }

        if (Onay)
        {
            // With no slot chosen yet there is no slot to keep the positions in.
            for (int n = 0; n < Objeler.Length && degerFark.Length > 0; n++)
            {
                SlotPositionKeys keys = SavedKeys.SlotPosition(n, degerFark);
                Vector3 position = Objeler[n].Transform.Position;
                Saved.Set(keys.X, position.X);
                Saved.Set(keys.Y, position.Y);
                Saved.Set(keys.Z, position.Z);
            }

            Onay = false;
        }

        if (PozGetir)
        {
            Pozisyon();
        }
    }

    /// <summary>
    /// Puts a tracked object back where it was saved. A body is placed there at once and still, so that it
    /// neither sweeps into what lies between nor carries on at its speed; a car also stands on its wheels.
    /// </summary>
    private static void Restore(SceneObject tracked, Vector3 position)
    {
        if (tracked.Get<CarRecovery>() is { } car)
        {
            car.PlaceOnWheels(position);
        }
        else if (tracked.Get<Rigidbody>() is { } body)
        {
            body.PlaceAt(position, tracked.Transform.Rotation);
        }
        else
        {
            tracked.Transform.Position = position;
        }
    }

    private static string Letter(int slot) => slot switch
    {
        1 => "a",
        2 => "b",
        3 => "c",
        _ => "",
    };

    private static Text? LabelOf(Button? slot) =>
        slot is not null && slot.Transform.ChildCount > 0 ? slot.Transform.GetChild(0).Object.Get<Text>() : null;

    private static void Bind(Button? button, Action handler)
    {
        if (button is not null)
        {
            button.Clicked += handler;
        }
    }

    private void ShowLoaded(Text? label, int slot, string date)
    {
        if (label is null)
        {
            return;
        }

        bool saved = IsSaved(slot);
        label.Content = saved ? date : EmptyCaption;
        if (saved)
        {
            label.FontSize = SavedFontSize;
        }
    }

    /// <summary>The caption of an empty slot, in the player's language.</summary>
    private static string EmptyCaption => GameText.Get("Career.EmptySlot");

    private SavedValues Saved => SavedValues.Of(Host);

    private bool IsSaved(int slot) => Saved.Has(SavedKeys.SlotDate(slot));

    /// <summary>The slot's saved date; <paramref name="shown"/> while the slot is empty.</summary>
    private string SavedDate(int slot, string shown) => IsSaved(slot) ? Saved.Get(SavedKeys.SlotDate(slot)) : shown;

    private void Choose(int slot)
    {
        deger = slot;
        Tint(Slot1, slot == 1);
        Tint(Slot2, slot == 2);
        Tint(Slot3, slot == 3);
    }

    private static void Tint(Button? slot, bool selected)
    {
        if (slot?.Object.Get<Image>() is { } image)
        {
            image.Color = selected ? SelectedTint : Color.White;
        }
    }

    private void SetSlotLetter()
    {
        if (deger is >= 1 and <= 3)
        {
            fark = Letter(deger);
        }

        degerFark = fark;
    }

    private Text? SlotLabel(int slot) => slot switch
    {
        1 => Yazi1,
        2 => Yazi2,
        3 => Yazi3,
        _ => null,
    };

    private void SetSlot(int slot, string text, int fontSize)
    {
        switch (slot)
        {
            case 1:
                Tarih1 = text;
                break;
            case 2:
                Tarih2 = text;
                break;
            default:
                Tarih3 = text;
                break;
        }

        if (SlotLabel(slot) is { } label)
        {
            label.Content = IsSaved(slot) ? text : EmptyCaption;
            label.FontSize = fontSize;
        }
    }
}
