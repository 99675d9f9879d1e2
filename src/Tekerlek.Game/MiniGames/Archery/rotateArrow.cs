using System.Numerics;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Archery;

/// <summary>
/// One shot arrow: in flight it points along its velocity; striking "target" it sticks, scores by how far
/// above or below the centre it struck, shows a rising "+N" and reports the points, then fades out over two
/// seconds and asks the bow for the next arrow. Striking the block "Cube" it goes at once and the next arrow
/// is asked for.
/// </summary>
public sealed class rotateArrow : Behaviour, IPooled
{
    public const string TargetName = "target";
    public const string BlockName = "Cube";
    public const string LabelName = "rt";
    public const float DegreesPerRadian = 57.29578f;
    private const int LabelPoolSize = 4;

    private static readonly NumberTexts PlusTexts = new("+", 51);

    public bool collisionOccurred;

    public SceneObject? arrowHead;

    public Template? risingText;

    public SceneObject? bow;

    public AudioClip? targetHit;

    public float alpha = 1f;

    public float life_loss = 0.5f;

    public Color color = new(1f, 1f, 1f, 1f);

    private Rigidbody? body;
    private MeshRenderer? look;
    private AudioSource? sound;

    /// <summary>The points of a strike <paramref name="d"/> above (or below, negative) the target's centre; every bound is strict.</summary>
    public static int PointsFor(float d) => d switch
    {
        > -0.53f and < 0.34f => 50,
        > -0.76f and < 0.6095f => 40,
        > -1.021649f and < 0.9470826f => 30,
        > -1.45483f and < 1.36906f => 20,
        > -1.48691f and < 1.48557f => 10,
        _ => 0,
    };

    public void setBow(SceneObject bowObject) => bow = bowObject;

    /// <summary>Ready for a new flight: not stuck, opaque, with its head, at rest.</summary>
    public void Taken()
    {
        collisionOccurred = false;
        alpha = 1f;
        life_loss = 0.5f;
        arrowHead?.SetActive(true);
        Find();
        look?.Material.Color = new Color(color.R, color.G, color.B, 1f);
        Rest();
    }

    /// <summary>Back in the pool the arrow's life is over: a copy still counted as stuck would go on fading and asking for arrows.</summary>
    public void Parked()
    {
        collisionOccurred = false;
        Rest();
    }

    protected override void Created() => Find();

    protected override void BeforeFirstFrame()
    {
        alpha = 1f;
        life_loss = 0.5f;
    }

    protected override void EveryFrame()
    {
        if (body is not null && body.Velocity is { } v && v != Vector3.Zero)
        {
            Transform.EulerAngles = new Vector3(0f, -MathF.Atan2(v.Z, v.X) * DegreesPerRadian, MathF.Atan2(v.Y, v.X) * DegreesPerRadian);
        }

        if (!collisionOccurred)
        {
            return;
        }

        alpha -= Time.DeltaTime * life_loss;
        look?.Material.Color = new Color(color.R, color.G, color.B, alpha);
        if (alpha <= 0f)
        {
            Bow()?.PrepareNextArrow(true);
            ObjectPool.Release(Object);
        }
    }

    protected override void Collided(Collision collision)
    {
        SceneObject partner = collision.Object;
        if (collisionOccurred)
        {
            Vector3 at = Transform.Position;
            Transform.Position = new Vector3(partner.Transform.Position.X, at.Y, at.Z);
            return;
        }

        if (partner.Name == BlockName)
        {
            Bow()?.PrepareNextArrow(false);
            ObjectPool.Release(Object);
        }
        else if (partner.Name == TargetName)
        {
            StickIn(partner, collision.GetContact(0).Point.Y);
        }
    }

    private void StickIn(SceneObject target, float contactY)
    {
        sound?.PlayOneShot(targetHit);
        if (body is not null)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
            body.Constraints = RigidbodyConstraints.FreezeAll;
        }

        collisionOccurred = true;
        arrowHead?.SetActive(false);
        int points = PointsFor(contactY - target.Transform.Position.Y);
        if (risingText is not null)
        {
            SceneObject label = TemplatePools.Of(Host).For(Host, risingText, LabelPoolSize).Take(Vector3.Zero, Quaternion.Identity);
            label.Transform.Position = target.Transform.Position + new Vector3(-1f, 1f, 0f);
            label.Name = LabelName;
            label.Get<TextMesh>()?.Text = PlusTexts.Of(points);
        }

        Bow()?.AddPoints(points);
    }

    private BowController? Bow() => bow?.Get<BowController>();

    private void Find()
    {
        body ??= GetComponent<Rigidbody>();
        look ??= GetComponent<MeshRenderer>();
        sound ??= GetComponent<AudioSource>();
    }

    /// <summary>Waits on the bow or in the pool: moved only by its transform, free to turn.</summary>
    private void Rest()
    {
        if (body is not null)
        {
            body.Constraints = RigidbodyConstraints.None;
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
        }
    }
}
