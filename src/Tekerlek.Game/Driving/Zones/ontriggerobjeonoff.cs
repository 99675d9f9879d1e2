using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The zone that shows a label, named in lower case.

namespace Tekerlek.Game.Driving.Zones;

/// <summary>A zone that shows a label (what is sold here, what a place is) only while the player is inside it.</summary>
public sealed class ontriggerobjeonoff : Behaviour
{
    public SceneObject? partNameText;

    protected override void BeforeFirstFrame() => partNameText?.SetActive(false);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.CompareTag(Tags.Player))
        {
            partNameText?.SetActive(true);
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Object.CompareTag(Tags.Player))
        {
            partNameText?.SetActive(false);
        }
    }
}
