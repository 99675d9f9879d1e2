using System.Numerics;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Game.Scenes.Archery;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.MiniGames;

/// <summary>
/// A bare range for single arrows: a bow that only counts ("Bow", with no arrows of its own), a tall box named
/// "target" whose centre is at <see cref="TargetCentre"/>, and a box named "Cube" beside it. Arrows are the
/// game's own template, fired by hand.
/// </summary>
internal sealed class ArrowRange : IDisposable
{
    public static readonly Vector3 TargetCentre = new(10f, 5f, 0f);

    private ArrowRange(HeadlessHost game) => Game = game;

    public HeadlessHost Game { get; }

    public BowController Bow => Game.Object("Bow").Get<BowController>()!;

    public static ArrowRange Start() => new(TestScenes.Start(Build, frameSeconds: 0.02f));

    /// <summary>An arrow flying along +x at <paramref name="speed"/> from <paramref name="from"/>.</summary>
    public rotateArrow Fire(Vector3 from, float speed = 40f)
    {
        SceneObject arrow = Game.Host.Instantiate(ArcheryArrow.Arrow, from, Quaternion.Identity);
        rotateArrow behaviour = arrow.Get<rotateArrow>()!;
        behaviour.setBow(Game.Object("Bow"));
        Rigidbody body = arrow.Get<Rigidbody>()!;
        body.IsKinematic = false;
        body.Velocity = new Vector3(speed, 0f, 0f);
        return behaviour;
    }

    /// <summary>An arrow fired flat at the target's face so that it strikes <paramref name="d"/> above its centre.</summary>
    public rotateArrow FireAt(float d) => Fire(new Vector3(TargetCentre.X - 2.5f, TargetCentre.Y + d, 0f));

    public Material LookOf(rotateArrow arrow) => arrow.Object.Get<MeshRenderer>()!.Material;

    public void Dispose() => Game.Dispose();

    private static void Build(Scene scene)
    {
        scene.Create("Bow").Add<BowController>();
        SceneObject target = scene.Create(rotateArrow.TargetName);
        target.Transform.Position = TargetCentre;
        target.Add<BoxCollider>().Size = new Vector3(1f, 6f, 3f);
        SceneObject block = scene.Create(rotateArrow.BlockName);
        block.Transform.Position = new Vector3(10f, 12f, 0f);
        block.Add<BoxCollider>().Size = new Vector3(1f, 2f, 3f);
    }
}
