using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Village;

/// <summary>
/// The village's typed welcome and task at the bottom of the screen, in a column "BottomColumn" narrow enough
/// to leave the speedometer beside it in the smallest window; what shows over the texts (the fly-over's skip)
/// stacks above them, right-aligned, instead of lying on them.
/// </summary>
internal static class VillageHud
{
    private const float Width = 760f;

    /// <summary>The column at the bottom, growing upwards; add what goes over the texts before <see cref="BuildTexts"/>.</summary>
    public static StackLayout BuildColumn(UiBuilder ui, Canvas canvas) =>
        ui.Column(canvas, "BottomColumn", spacing: 12f, place: Placement.At(Anchor.Bottom, 0f, 16f, Width, 0f), horizontal: LayoutAlign.End);

    /// <summary>The welcome (room for two lines, as a longer language needs) and the task, typed out.</summary>
    public static void BuildTexts(UiBuilder ui, StackLayout column)
    {
        StackLayout panel = ui.Column(column, "TextPanel", place: Placement.Sized(Width, 116f), background: Palette.Panel);
        panel.Padding = new Padding(15f, 6f, 15f, 8f);
        panel.Object.Get<Image>()!.RaycastTarget = false;
        Typed(ui, panel, "IntroText", GameText.Get("Village.Welcome"), Placement.Sized(0f, 64f), 24, Palette.Text);
        ui.Group(panel, "TextGap", Placement.Grow());
        Typed(ui, panel, "MissionText", GameText.Get("Village.Task"), Placement.Sized(0f, 36f), 22, Palette.Warning);
    }

    private static void Typed(UiBuilder ui, Component parent, string name, string text, Placement place, int size, Color color)
    {
        Text label = ui.Label(parent, name, string.Empty, size, place, TextAnchor.MiddleCenter, color);
        label.Object.Add<TypeWriterEffect>().fullText = text;
    }
}
