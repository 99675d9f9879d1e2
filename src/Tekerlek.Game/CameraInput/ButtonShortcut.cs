using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.CameraInput;

/// <summary>A key that clicks a screen button, so a control a finger presses also answers to the keyboard.</summary>
public sealed class ButtonShortcut : Behaviour
{
    public Button? button;
    public Key key;

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(key))
        {
            button?.Click();
        }
    }
}
