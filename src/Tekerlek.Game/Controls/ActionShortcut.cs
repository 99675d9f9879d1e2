using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Controls;

/// <summary>Clicks a screen button when a key bound to a driving action, or the action's gamepad button, goes down.</summary>
public sealed class ActionShortcut : Behaviour
{
    private DrivingBindings? bindings;

    public Button? Button { get; set; }

    public DrivingAction Action { get; set; }

    protected override void BeforeFirstFrame() => bindings = DrivingBindings.Of(Host);

    protected override void EveryFrame()
    {
        if (bindings is not null && bindings.WentDown(Input, Action))
        {
            Button?.Click();
        }
    }
}
