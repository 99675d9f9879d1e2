using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>Puts one of the game's icons on a button, so the interface's buttons speak the same picture language as the menu's tiles.</summary>
internal static class ButtonIcon
{
    public const string IconName = "Icon";

    /// <summary>The icon alone, centred, <paramref name="size"/> units across (a button without words, such as pause).</summary>
    public static Image Centred(UiBuilder ui, Button button, string icon, float size) =>
        Add(ui, button, icon, Placement.At(Anchor.Center, 0f, 0f, size, size));

    /// <summary>The icon at the button's left, <paramref name="size"/> units across, and its label moved over to make room.</summary>
    public static Image BeforeLabel(UiBuilder ui, Button button, string icon, float size)
    {
        ArgumentNullException.ThrowIfNull(button);
        const float Margin = 10f;
        Image image = Add(ui, button, icon, Placement.At(Anchor.Left, Margin, 0f, size, size));
        if (button.Transform.Find("Label")?.Object.Get<RectTransform>() is { } label)
        {
            Placement room = Placement.Inset(Margin + size, 0f, Margin / 2f, 0f);
            label.Place(room.Anchor, room.Offset, room.Size);
        }

        return image;
    }

    private static Image Add(UiBuilder ui, Button button, string icon, Placement place)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(button);
        Image image = ui.Image(button, IconName, place, MenuIconSet.Of(ui.Scene.Host).Get(icon), Palette.Text);
        image.RaycastTarget = false;
        return image;
    }
}
