using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>A key that does what an on-screen control does, also while that control is hidden (touch controls off).</summary>
public sealed class KeyShortcut : Behaviour
{
    public Key key;

    /// <summary>Raised in each frame the key goes down.</summary>
    public event Action? KeyDown;

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(key))
        {
            KeyDown?.Invoke();
        }
    }
}
