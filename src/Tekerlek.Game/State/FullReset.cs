using Tekerlek.Game.Settings;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// Starting again as a new player: forgets every saved value but the settings (sound, screen, language), then
/// opens the scene afresh, so that nothing still holding an old value writes it back.
/// </summary>
public sealed class FullReset : Behaviour
{
    public void ResetEverything()
    {
        PlayerSettings.KeepThrough(Preferences, GameAssets.Of(Host).ResetAll);
        Host.Scenes.Load(Object.Scene.Name);
    }
}
