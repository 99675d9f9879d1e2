using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable CA1707, IDE1006 // The stat bar: its type name holds an underscore and its fields are lower camel case.

namespace Tekerlek.Game.Dressing;

/// <summary>
/// A labelled bar on a slider showing a value against a maximum, "caption  37.50 / 100". Its children in
/// order: 0 the background image, 1 holding the fill image, 2 unused, 3 the label.
/// </summary>
public sealed class Stat_Bar : Behaviour, IFollowsLanguage
{
    public Slider? slider;
    public Image? background;
    public Image? sliderBar;
    public Text? sliderText;

    /// <summary>Kept within 0 and <see cref="maxValue"/>.</summary>
    public float value;
    public float maxValue;
    public string textValue = string.Empty;
    public bool showText = true;
    public Color sliderbarColor;
    public Color backgroundColor;

    public void SetValue(float newValue)
    {
        value = newValue;
        UpdateUI();
    }

    public void SetMaxValue(float newMaximum)
    {
        maxValue = newMaximum;
        UpdateUI();
    }

    public void SetTextValue(string caption)
    {
        textValue = caption ?? string.Empty;
        UpdateUI();
    }

    public void SetSliderBarColor(Color color)
    {
        sliderbarColor = color;
        UpdateUI();
    }

    public void SetBackgroundColor(Color color)
    {
        backgroundColor = color;
        UpdateUI();
    }

    /// <summary>The caption again in the language spoken now.</summary>
    public void LanguageChanged()
    {
        textValue = GameText.Translate(textValue);
        UpdateUI();
    }

    public void UpdateUI()
    {
        value = value < 0f ? 0f : value > maxValue ? maxValue : value;

        // The slider's range is set before its value, so a value above the old maximum is not cut down to it.
        if (slider is not null)
        {
            slider.MaxValue = maxValue;
            slider.Value = value;
        }

        if (sliderBar is not null)
        {
            sliderBar.IsEnabled = value != 0f;
            sliderBar.Color = sliderbarColor;
        }

        if (sliderText is not null)
        {
            sliderText.IsEnabled = showText;
            if (showText)
            {
                sliderText.Content = StatBarTexts.For(textValue, value, maxValue);
            }
        }

        if (background is not null)
        {
            background.Color = backgroundColor;
        }
    }

    protected override void BeforeFirstFrame()
    {
        slider = Object.Get<Slider>();
        Transform bar = Transform;
        background = bar.ChildCount > 0 ? bar.GetChild(0).Object.Get<Image>() : null;
        sliderBar = bar.ChildCount > 1 ? bar.GetChild(1).Object.GetInChildren<Image>(includeInactive: true) : null;
        sliderText = bar.ChildCount > 3 ? bar.GetChild(3).Object.Get<Text>() : null;
        UpdateUI();
    }
}
