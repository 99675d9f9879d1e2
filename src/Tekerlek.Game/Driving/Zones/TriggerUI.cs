using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Zones;

/// <summary>
/// A zone that shows an object (a panel, a hint) when a body enters it, or when one leaves it, optionally only
/// for bodies of one tag. It never hides the object again.
/// </summary>
public sealed class TriggerUI : Behaviour
{
    /// <summary>False: act when a body enters. True: act when a body leaves.</summary>
    public bool onTriggerExit;

    /// <summary>Whether only bodies tagged <see cref="objectTag"/> count.</summary>
    public bool onlyShowWithTag;

    public string objectTag = string.Empty;

    public SceneObject? setActiveObj;

    protected override void TriggerEntered(Collider other)
    {
        if (!onTriggerExit)
        {
            ShowFor(other);
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (onTriggerExit)
        {
            ShowFor(other);
        }
    }

    private void ShowFor(Collider other)
    {
        if (!onlyShowWithTag || other.Object.CompareTag(objectTag))
        {
            setActiveObj?.SetActive(true);
        }
    }
}
