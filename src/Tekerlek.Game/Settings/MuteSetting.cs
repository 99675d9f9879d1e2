using Tekerlek.Game.SavedData;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The panel's switch for the global mute: the same "Mute" the loudspeaker button keeps, saved at once, and
/// a loudspeaker in the scene shows the new state too.
/// </summary>
public sealed class MuteSetting : Behaviour
{
    public Toggle? toggle;

    public void Change(bool muted)
    {
        SavedValues.Of(Host).Set(SavedKeys.Mute, muted ? 1 : 0);
        PlayerSettings.ApplySound(Host);
        Preferences.Save();
        foreach (AudioController speaker in Host.FindComponents<AudioController>())
        {
            speaker.ShowKept();
        }
    }

    protected override void Enabled() => toggle?.SetIsOnWithoutNotify(PlayerSettings.IsMuted(SavedValues.Of(Host)));
}
