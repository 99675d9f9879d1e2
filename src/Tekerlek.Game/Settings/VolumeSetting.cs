using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>
/// A volume slider (0 to 1) for the master volume or a channel's (<see cref="key"/>): shows the kept level each
/// time the panel opens, keeps a new one and plays at it at once, unless the game is muted.
/// <see cref="valueLabel"/> shows the level in per cent.
/// </summary>
public sealed class VolumeSetting : Behaviour
{
    /// <summary>The kept volume the slider sets.</summary>
    public SavedFloat key = SavedKeys.MasterVolume;

    public Slider? slider;

    public Text? valueLabel;

    private int shownPercent = -1;

    public void Change(float volume)
    {
        SavedValues.Of(Host).Set(key, volume);
        PlayerSettings.ApplySound(Host);
        ShowPercent(volume);
    }

    protected override void Enabled()
    {
        float kept = SavedValues.Of(Host).Get(key);
        slider?.SetValueWithoutNotify(kept);
        ShowPercent(kept);
    }

    /// <summary>The label is written again only when the whole per cent changes, not with every step of a drag.</summary>
    private void ShowPercent(float volume)
    {
        int percent = (int)MathF.Round(System.Math.Clamp(volume, 0f, 1f) * 100f);
        if (percent != shownPercent && valueLabel is not null)
        {
            shownPercent = percent;
            valueLabel.Content = GameText.Format("Settings.VolumePercent", percent);
        }
    }
}
