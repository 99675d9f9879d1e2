/*
 * Walks and jumps a character around a small yard built for these tests, to check its ground
 * contact, speed, jump height and collision with a wall. Each test starts a fresh yard, waits a
 * second for the walker to settle, then sends keys and reads its position. YardScene supplies the
 * ground and the wall whose measurements the expected ranges rest on.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.OnFoot;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Rigs;

public sealed class WalkingCharacterTests
{
    /// <summary>A walker standing on flat ground at the origin, facing +z, with a wall 3 m to its right.</summary>
    private static HeadlessHost Yard() => new(new SceneRegistry().Add(new YardScene()), YardScene.SceneName);

    private static SceneObject Walker(HeadlessHost yard) => yard.Find("Walker")!;

    [Fact]
    public void It_stands_on_the_ground_upright_and_walks_forward_along_its_own_axis()
    {
        using HeadlessHost yard = Yard();
        yard.RunFor(1);
        Assert.Equal(0f, Walker(yard).Transform.Position.Y, 0.05f);
        Assert.True(Walker(yard).Get<CharacterMover>()!.IsGrounded);

        yard.Key(Key.W, KeyAction.Down);
        yard.RunFor(2);

        Vector3 p = Walker(yard).Transform.Position;
        // This range over two seconds means an average pace of about 2.5 to 3.75 m/s, including
        // any time needed to get going.
        Assert.InRange(p.Z, 5f, 7.5f);
        Assert.Equal(0f, p.X, 0.05f);
        Assert.Equal(0f, p.Y, 0.05f);
        Assert.True(Vector3.Dot(Walker(yard).Transform.Up, Vector3.UnitY) > 0.999f, "a walker does not tip over");
    }

    [Fact]
    public void A_jump_lifts_it_off_the_ground_and_it_lands_again()
    {
        using HeadlessHost yard = Yard();
        yard.RunFor(1);

        yard.Key(Key.Space);
        float highest = 0f;
        for (int i = 0; i < 90; i++)
        {
            yard.RunFrames(1);
            // The peak falls somewhere between the key press and the landing, so the height is
            // followed frame by frame.
            highest = MathF.Max(highest, Walker(yard).Transform.Position.Y);
        }

        // 4.5 m/s up reaches about v² / 2g ≈ 1 m.
        Assert.InRange(highest, 0.8f, 1.2f);
        Assert.Equal(0f, Walker(yard).Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void It_cannot_jump_again_while_in_the_air()
    {
        using HeadlessHost yard = Yard();
        yard.RunFor(1);

        yard.Key(Key.Space);
        yard.RunFor(0.2);
        // After 0.2 s the walker is still rising, about 0.7 m up. A second jump from there would
        // add another metre and peak near 1.7 m, well over the limit below.
        yard.Key(Key.Space);
        float highest = 0f;
        for (int i = 0; i < 90; i++)
        {
            yard.RunFrames(1);
            highest = MathF.Max(highest, Walker(yard).Transform.Position.Y);
        }

        Assert.InRange(highest, 0.8f, 1.2f);
    }

    [Fact]
    public void A_wall_stops_it_walking_through()
    {
        using HeadlessHost yard = Yard();
        yard.RunFor(1);

        // D takes the walker towards +x, where the wall is. At the forward pace measured above,
        // three seconds would carry it more than 7 m, far past the wall if nothing stopped it.
        yard.Key(Key.D, KeyAction.Down);
        yard.RunFor(3);

        // The wall's face is at x = 2.75; the capsule's radius keeps its middle 0.35 short of it.
        Assert.InRange(Walker(yard).Transform.Position.X, 2f, 2.45f);
    }

    private sealed class YardScene : SceneDefinition
    {
        public const string SceneName = "Yard";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
            SceneObject ground = scene.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            // Half of the 1 m thickness lies above the centre at -0.5, so walkers stand at y = 0.
            ground.Add<BoxCollider>().Size = new Vector3(50f, 1f, 50f);
            SceneObject wall = scene.Create("Wall");
            wall.Transform.Position = new Vector3(3f, 1f, 0f);
            // Half the 0.5 m thickness off the centre at x = 3 puts the near face at 2.75. The
            // wall runs 10 m each way in z, so the walker cannot slip round its end.
            wall.Add<BoxCollider>().Size = new Vector3(0.5f, 2f, 20f);
            WalkingCharacter.Build(scene, "Walker", Vector3.Zero, PersonLook.FromSeed(1));
        }
    }
}
