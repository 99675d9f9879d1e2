using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>The car's health: "Araç sağlığı" over the slider "HealthSlider", a green bar that shows the count and cannot be dragged.</summary>
public static class HealthBar
{
    public const string SliderName = "HealthSlider";

    /// <summary>Builds the bar at <paramref name="place"/> (about 260 × 60), full at <paramref name="max"/>, and gives its slider, for <c>healt.healtbar</c>.</summary>
    public static Slider Build(UiBuilder ui, Component parent, Placement place, int max)
    {
        ArgumentNullException.ThrowIfNull(ui);
        StackLayout panel = ui.Column(parent, "HealthPanel", place: place, background: Palette.Panel);
        panel.Padding = new Padding(12f, 0f, 12f, 4f);
        ui.Label(panel, "HealthCaption", GameText.Get("Exam.Health"), 20, Placement.Sized(0f, 26f), TextAnchor.MiddleLeft, Palette.TextDim);
        Slider slider = ui.Slider(panel, SliderName, Placement.Sized(0f, 30f), 0f, max, max, wholeNumbers: true);

        // A readout, not a control: no handle, no drag, and its own colours.
        slider.Interactable = false;
        slider.Colors = slider.Colors with { Disabled = Color.White };
        slider.HandleRect?.Object.SetActive(false);
        if (slider.FillRect?.Object.Get<Image>() is { } fill)
        {
            fill.Color = Palette.Success;
        }
        return slider;
    }
}
