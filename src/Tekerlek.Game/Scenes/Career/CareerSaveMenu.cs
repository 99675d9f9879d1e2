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
        Image menu = ui.Panel(canvas, "SaveMenu", Placement.At(Anchor.Right, -20f, 20f, 300f, 470f), Palette.Panel);
        ui.Label(menu, "SaveTitle", GameText.Get("Career.SaveTitle"), 28, Placement.At(Anchor.Top, 0f, -12f, 260f, 40f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(menu, "SaveHint", GameText.Get("Career.SaveHint"), 17, Placement.At(Anchor.Top, 0f, -50f, 260f, 26f), TextAnchor.MiddleCenter, Palette.TextDim);

        Button Slot(int row) =>
            ui.Button(menu, "Slot" + (row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), GameText.Get("Career.EmptySlot"), UiBuilder.Column(Placement.At(Anchor.Top, 0f, -84f, 260f, 54f), row, 6f), 14, Palette.Owned);

        // On an object of its own: the menu it hides must not take the K key's listener with it.
        OyunuKayıtEt save = ui.Scene.Create("SaveSystem").Add<OyunuKayıtEt>();
        save.Slot1 = Slot(0);
        save.Slot2 = Slot(1);
        save.Slot3 = Slot(2);
        foreach (Button slot in (Button[])[save.Slot1, save.Slot2, save.Slot3])
        {
            slot.Transform.GetChild(0).Object.Get<Text>()!.Color = Color.Black;
        }

        save.Kayit = ui.Button(menu, "SaveButton", GameText.Get("Career.Save"), Placement.At(Anchor.Bottom, 0f, 124f, 260f, 48f), 24, Palette.Accent);
        save.Ac = ui.Button(menu, "OpenButton", GameText.Get("Career.Open"), Placement.At(Anchor.Bottom, 0f, 66f, 260f, 44f), 24, Palette.Success);
        save.Sil = ui.Button(menu, "DeleteButton", GameText.Get("Career.Delete"), Placement.At(Anchor.Bottom, 0f, 16f, 260f, 44f), 24, Palette.Danger);
        save.Menu = menu.Object;
        save.Objeler = tracked;
        return save;
    }
}
