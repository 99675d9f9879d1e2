using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// A mission's marker in the yard, a trigger volume: the player's car arriving in it finishes the mission,
/// once every crate the mission asks for is in the volume too (a crate pushed in while the car waits there
/// counts). Whether the mission is the current one is for <see cref="MissionCompletion"/> to say.
/// </summary>
public sealed class MissionZone : Behaviour
{
    /// <summary>The mission the zone belongs to, numbered from 1.</summary>
    public int gorevSira;

    public Rigidbody? car;
    public Rigidbody[] crates = [];
    public MissionCompletion? completion;

    // A body meets the volume with each of its colliders (the car with its chassis and its sensor), so each is counted.
    private int carColliders;
    private int[] crateColliders = [];

    /// <summary>The car and every crate asked for are in the volume.</summary>
    public bool Ready
    {
        get
        {
            if (carColliders <= 0)
            {
                return false;
            }

            for (int i = 0; i < crates.Length; i++)
            {
                if (CrateCount(i) <= 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        Count(other, 1);
        if (Ready)
        {
            completion?.Complete(gorevSira);
        }
    }

    protected override void TriggerExited(Collider other) => Count(other, -1);

    // A hidden zone reports no leaving: it starts counting afresh when it shows again.
    protected override void Disabled()
    {
        carColliders = 0;
        Array.Clear(crateColliders);
    }

    private void Count(Collider other, int step)
    {
        Rigidbody? body = (other as Collider3D)?.AttachedRigidbody;
        if (body is null)
        {
            return;
        }

        if (body == car)
        {
            carColliders += step;
            return;
        }

        int crate = Array.IndexOf(crates, body);
        if (crate >= 0)
        {
            if (crateColliders.Length != crates.Length)
            {
                crateColliders = new int[crates.Length];
            }

            crateColliders[crate] += step;
        }
    }

    private int CrateCount(int i) => i < crateColliders.Length ? crateColliders[i] : 0;
}
