using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>The panel's switch for the exam's ghost of the best run, saved at once; the next exam shows it or not.</summary>
public sealed class GhostSetting : Behaviour
{
    public Toggle? toggle;

    public void Change(bool shown)
    {
        SavedValues.Of(Host).Set(SavedKeys.ExamGhost, shown ? 1 : 0);
        Preferences.Save();
    }

    protected override void Enabled() => toggle?.SetIsOnWithoutNotify(SavedValues.Of(Host).Get(SavedKeys.ExamGhost) != 0);
}
