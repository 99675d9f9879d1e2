using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Career;

/// <summary>The save menu of the yard: three slot buttons, then save, delete and open.</summary>
internal static class CareerSaveMenu
{
    public static OyunuKayıtEt Build(UiBuilder ui, Canvas canvas, SceneObject[] tracked)
    {
        StackLayout menu = ui.Column(canvas, "SaveMenu", spacing: 6f, place: Placement.At(Anchor.Right, -20f, 20f, 300f, 470f), background: Palette.Panel);
        menu.Padding = new Padding(20f, 12f, 20f, 16f);
        ui.Label(menu, "SaveTitle", GameText.Get("Career.SaveTitle"), 28, Placement.Sized(0f, 40f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(menu, "SaveHint", GameText.Get("Career.SaveHint"), 17, Placement.Sized(0f, 26f), TextAnchor.MiddleCenter, Palette.TextDim);

        Button Slot(int row) =>
            ui.Button(menu, "Slot" + (row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), GameText.Get("Career.EmptySlot"), Placement.Sized(0f, 54f), 14, Palette.Owned);

        // On an object of its own: the menu it hides must not take the K key's listener with it.
        OyunuKayıtEt save = ui.Scene.Create("SaveSystem").Add<OyunuKayıtEt>();
        save.Slot1 = Slot(0);
        save.Slot2 = Slot(1);
        save.Slot3 = Slot(2);
        foreach (Button slot in (Button[])[save.Slot1, save.Slot2, save.Slot3])
        {
            slot.Transform.GetChild(0).Object.Get<Text>()!.Color = Color.Black;
        }

        // The actions keep the bottom of the menu.
        ui.Group(menu, "SaveRoom", Placement.Grow());
        save.Kayit = ui.Button(menu, "SaveButton", GameText.Get("Career.Save"), Placement.Sized(0f, 48f), 24, Palette.Accent);
        save.Ac = ui.Button(menu, "OpenButton", GameText.Get("Career.Open"), Placement.Sized(0f, 44f), 24, Palette.Success);
        save.Sil = ui.Button(menu, "DeleteButton", GameText.Get("Career.Delete"), Placement.Sized(0f, 44f), 24, Palette.Danger);
        save.Menu = menu.Object;
        save.Objeler = tracked;
        return save;
    }
}
