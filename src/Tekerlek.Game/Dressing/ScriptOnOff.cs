using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>Button targets that switch the rain drops on the camera's lens on and off.</summary>
public sealed class ScriptOnOff : Behaviour
{
    public void ScriptOn() => Switch(true);

    public void ScriptOff() => Switch(false);

    private void Switch(bool on)
    {
        if (Object.Get<RainDrops>() is { } rain)
        {
            rain.IsEnabled = on;
        }
    }
}
