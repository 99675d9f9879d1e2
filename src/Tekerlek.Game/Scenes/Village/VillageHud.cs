using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Village;

/// <summary>The village's typed welcome and task.</summary>
internal static class VillageHud
{
    /// <summary>The welcome (room for two lines, as a longer language needs) and the task, typed out at the bottom of the screen.</summary>
    public static void BuildTexts(UiBuilder ui, Canvas canvas)
    {
        Image panel = ui.Panel(canvas, "TextPanel", Placement.At(Anchor.Bottom, 0f, 16f, 820f, 116f), Palette.Panel);
        panel.RaycastTarget = false;
        Typed(ui, panel, "IntroText", GameText.Get("Village.Welcome"), Placement.At(Anchor.Top, 0f, -6f, 790f, 64f), 24, Palette.Text);
        Typed(ui, panel, "MissionText", GameText.Get("Village.Task"), Placement.At(Anchor.Bottom, 0f, 8f, 790f, 36f), 22, Palette.Warning);
    }

    private static void Typed(UiBuilder ui, Component parent, string name, string text, Placement place, int size, Color color)
    {
        Text label = ui.Label(parent, name, string.Empty, size, place, TextAnchor.MiddleCenter, color);
        label.Object.Add<TypeWriterEffect>().fullText = text;
    }
}
