using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Settings;

/// <summary>The full-screen switch: shows whether the window fills the screen now (F11 may have changed it), asks for the other and keeps the choice.</summary>
public sealed class FullScreenSetting : Behaviour
{
    public Toggle? toggle;

    public void Change(bool fullScreen)
    {
        SavedValues.Of(Host).Set(SavedKeys.FullScreen, fullScreen ? 1 : 0);
        Host.Screen.FullScreen = fullScreen;
    }

    protected override void Enabled() => toggle?.SetIsOnWithoutNotify(Host.Screen.FullScreen);
}
