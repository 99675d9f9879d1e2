using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Zones;

/// <summary>
/// A zone drawn in its own colour that turns green while anything is inside it, as a parking bay shows that
/// it is taken. It counts what is inside, so a second body entering does not take green for its own colour.
/// </summary>
public sealed class Triggerrenk : Behaviour
{
    private static readonly Color Taken = new(0f, 1f, 0f, 1f);

    /// <summary>The zone's own colour, remembered when the first body entered.</summary>
    public Color m_oldcolor = new(0f, 0f, 0f, 1f);

    private int bodiesInside;

    /// <summary>How many colliders are inside the zone now.</summary>
    public int BodiesInside => bodiesInside;

    protected override void TriggerEntered(Collider other)
    {
        if (bodiesInside++ == 0 && ZoneMaterial() is { } material)
        {
            m_oldcolor = material.Color;
            material.Color = Taken;
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (bodiesInside > 0 && --bodiesInside == 0 && ZoneMaterial() is { } material)
        {
            material.Color = m_oldcolor;
        }
    }

    // The renderer's own copy, so tinting one bay leaves the bays that share its material alone.
    private Material? ZoneMaterial() => GetComponent<MeshRenderer>()?.OwnMaterial();
}
