using System.Numerics;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Scenes;

/// <summary>Every scene a player drives or walks in is closed: whatever they do, they stay inside its edge and on its ground.</summary>
public sealed class WorldEdgeTests
{
    /// <summary>Frames of a tenth of a second, the longest a frame may be: the physics still takes every step.</summary>
    private const float Frame = 0.1f;

    /// <summary>Three minutes.</summary>
    private const int Frames = 1800;

    /// <summary>How the steering changes, one entry every four seconds: a player weaving about, then circling.</summary>
    private static readonly Key?[] Steering = [null, Key.A, null, Key.D, Key.D, null, Key.A, Key.A, null, null, Key.D, null, Key.A];

    /// <summary>
    /// The player holds the gas and weaves; a scene that sends them on by its own rules (the exam's grade pages go
    /// back to the town after a while) is started again, so every one is driven for the whole three minutes.
    /// </summary>
    [Theory]
    [InlineData("City", "PlayerCar")]
    [InlineData("Village", "PlayerCar")]
    [InlineData("Career", "PlayerCar")]
    [InlineData("Testbed", "PlayerCar")]
    [InlineData("Exam", "PlayerCar")]
    [InlineData("Depot", "Walker")]
    public void Three_minutes_of_full_throttle_with_steering_never_leave_the_world(string scene, string player)
    {
        using var game = HeadlessGame.Start(scene, frameSeconds: Frame);
        Key? held = null;
        int frame = 0;
        while (frame < Frames)
        {
            game.RunFrames(2);
            game.Key(Key.Enter); // past a briefing, where a scene opens with one
            (Vector2 min, Vector2 max) = Inside(game);
            Transform body = game.Object(player).Transform;
            game.Key(Key.W, KeyAction.Down);
            for (; frame < Frames && game.Host.Scenes.Active.Name == scene; frame++)
            {
                Key? steer = Steering[(int)(frame * Frame / 4f) % Steering.Length];
                if (steer != held)
                {
                    Hold(game, held, steer);
                    held = steer;
                }

                if (frame % 20 == 0 && player == "Walker")
                {
                    game.Key(Key.Space);
                }

                game.RunFrames(1);
                Vector3 at = body.Position;
                Assert.True(at.X > min.X && at.X < max.X && at.Z > min.Y && at.Z < max.Y, $"{scene}: {player} left the world at {at} after {frame * Frame:0.0} s");
                Assert.True(at.Y > CarRecovery.BelowGround, $"{scene}: {player} fell below the ground at {at} after {frame * Frame:0.0} s");
            }

            if (game.Host.Scenes.Active.Name != scene)
            {
                game.Host.Scenes.Load(scene);
            }
        }
    }

    private static void Hold(HeadlessGame game, Key? from, Key? to)
    {
        if (from is { } up)
        {
            game.Key(up, KeyAction.Up);
        }

        if (to is { } down)
        {
            game.Key(down, KeyAction.Down);
        }
    }

    /// <summary>The rectangle inside the scene's edge fences.</summary>
    private static (Vector2 Min, Vector2 Max) Inside(HeadlessGame game)
    {
        string edge = WorldEdge.GroupName + "/EdgeFence";
        return (
            new Vector2(game.Object(edge + "W").Transform.Position.X, game.Object(edge + "S").Transform.Position.Z),
            new Vector2(game.Object(edge + "E").Transform.Position.X, game.Object(edge + "N").Transform.Position.Z));
    }
}
