/*
 * Walks the player through the depot's swing door from both sides with the W key held, records the
 * widest angle the door reaches, then checks that it settles near shut with its hinge motor still
 * steering towards zero.
 */
using System.Numerics;
using Tekerlek.Game.MiniGames;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class SwingDoorTests
{
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void The_walker_pushes_through_the_archive_door_either_way_and_it_swings_back_shut(float way)
    {
        using HeadlessGame game = DepotRig.Start();
        Vector3 door = game.Object("SwingDoor").Transform.Position;
        KapiFizik closer = game.Object("SwingDoor").Get<KapiFizik>()!;
        // For way -1 the walker starts 2 units below the door in z and faces +z; for way 1 it
        // starts 2 above, turned by half a circle.
        game.Walker().SetPositionAndRotation(new Vector3(door.X, 0.02f, door.Z + (way * 2f)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, way < 0f ? 0f : MathF.PI));
        game.RunFrames(5);

        float widest = 0f;
        game.Key(Key.W, KeyAction.Down);
        for (int i = 0; i < 150; i++)
        {
            game.RunFrames(1);
            widest = MathF.Max(widest, MathF.Abs(closer.angle));
        }

        game.Key(Key.W, KeyAction.Up);
        Assert.True(way < 0f ? game.Walker().Position.Z > door.Z + 1f : game.Walker().Position.Z < door.Z - 1f, $"the walker got to {game.Walker().Position}");
        Assert.True(widest > 45f, $"the door opened only {widest} degrees");

        game.RunFor(6);
        Assert.InRange(closer.angle, -4f, 4f);
        // The motor's target speed is the negated angle: at 3 degrees open it is -3, which drives
        // the door back.
        Assert.Equal(-closer.angle, game.Object("SwingDoor").Get<HingeJoint>()!.Motor.TargetVelocity, 0.001f);
    }
}
