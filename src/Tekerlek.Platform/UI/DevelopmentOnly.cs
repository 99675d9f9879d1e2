using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>Shows <see cref="Target"/> only while the development view is on (F3), for what a player never sees.</summary>
public sealed class DevelopmentOnly : Behaviour
{
    private bool shown = true;

    public SceneObject? Target { get; set; }

    protected internal override void BeforeFirstFrame() => Follow();

    protected internal override void EveryFrame() => Follow();

    private void Follow()
    {
        if (Target is not null && shown != Host.DevelopmentView)
        {
            shown = Host.DevelopmentView;
            Target.SetActive(shown);
        }
    }
}
