/*
 * Holds the walker inside the depot's walls and fence. One test turns the walker to a heading,
 * holds the W key down and compares where it ends with a limit along the axis it walked. The other
 * looks up each wall by object name and requires a box collider on it. Both start their own game
 * through DepotRig, so no state passes between them.
 */
using System.Numerics;
using Tekerlek.Game.Tests.MiniGames;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class DepotSceneTests
{
    [Theory]
    [InlineData(0f, 15f, 180f, -17.7f)]
    [InlineData(0f, 26f, 90f, 11.7f)]
    [InlineData(0f, 27f, 270f, -11.7f)]
    [InlineData(0f, 20f, 0f, 27.7f)]
    [InlineData(3f, 30f, 0f, 35.7f)]
    [InlineData(-8.5f, 31f, 270f, -11.7f)]
    [InlineData(0f, -16f, 90f, 19.7f)]
    [InlineData(0f, -16f, 270f, -19.7f)]
    [InlineData(17.5f, 0f, 0f, 41.7f)]
    public void Walls_and_the_fence_stop_the_walker_wherever_it_walks(float x, float z, float heading, float limit)
    {
        using HeadlessGame game = DepotRig.Start();
        // The heading is in degrees about Y: 0 walks towards +Z, 90 towards +X, 180 and 270 the
        // opposite ways.
        game.Walker().SetPositionAndRotation(new Vector3(x, 0.02f, z), Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180f));
        game.RunFrames(3);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(12);

        Vector3 end = game.Walker().Position;
        // Multiplying by the sign lets one pair of checks serve both directions of an axis. For
        // heading 180 and limit -17.7, the end Z must lie from -17.7 to -16.2; the second bound
        // catches a walker that never reached the wall.
        float reached = heading is 90f or 270f ? end.X : end.Z;
        float way = heading is 0f or 90f ? 1f : -1f;
        Assert.True(way * reached <= way * limit, $"the walker got through to {end}");
        Assert.True(way * reached >= (way * limit) - 1.5f, $"the walker stopped short at {end}");
    }

    [Fact]
    public void Every_drawn_wall_of_the_hall_and_the_rooms_is_solid()
    {
        using HeadlessGame game = DepotRig.Start();
        string[] walls =
        [
            "WallNorth", "WallWest", "WallEast", "WallSouthWest", "WallSouthEast", "Lintel", "Roof",
            "OfficeWallWest", "OfficeFrontWest", "OfficeFrontEast", "OfficeOverDoor", "OfficeCeiling",
            "ArchiveWallEast", "ArchiveFrontWest", "ArchiveFrontEast", "ArchiveOverDoor", "ArchiveCeiling",
            "FenceWest", "FenceEast", "FenceNorth", "FenceSouthWest", "FenceSouthEast", "Barrier",
        ];

        Assert.All(walls, wall => Assert.NotNull(game.Object(wall).Get<BoxCollider>()));
    }
}
