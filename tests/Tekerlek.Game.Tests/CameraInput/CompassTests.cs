/*
 * Checks a compass strip whose marker slides sideways with the direction of a target and whose
 * label gives the distance to it. Fixture builds the player, target, strip and compass from a
 * heading and a position. The tests then run a frame before reading anything, because the compass
 * refreshes its bearing, marker and text as frames pass.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class CompassTests
{
    /// <summary>
    /// The heading is taken off the target's direction and the rest multiplied by seven: facing 90
    /// with the target at 0 gives -90 and a marker at -630. A distance of 12.5 rounds up to 13, but
    /// 12.499999 must stay 12; cutting it to seven digits first would make it 12.50000 and wrongly
    /// give 13.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 0f, "10")]
    [InlineData(0f, 10f, 0f, 90f, 630f, "10")]
    [InlineData(0f, -10f, 0f, -90f, -630f, "10")]
    [InlineData(0f, 0f, -12.4f, 180f, 1260f, "12")]
    [InlineData(90f, 10f, 0f, 0f, 0f, "10")]
    [InlineData(90f, 0f, 12.5f, -90f, -630f, "13")]
    [InlineData(0f, 0f, 12.499999f, 0f, 0f, "12")] // just below a half, as the float holds it
    [InlineData(0f, 0f, 2000.4999f, 0f, 0f, "2000")]
    public void The_marker_slides_seven_units_a_degree_of_the_bearing_from_the_players_heading(float playerHeading, float x, float z, float bearing, float markerX, string distance)
    {
        using var game = new HeadlessHost(new SceneRegistry().Add(new Fixture(playerHeading, new Vector3(x, 0f, z))), "Compass");
        game.RunFrames(1);

        Compass compass = game.Find("Player/Compass")!.Get<Compass>()!;
        Assert.Equal(bearing, compass.deger, 2);
        Assert.Equal(markerX, game.Find("Canvas/Strip/Marker")!.Get<RectTransform>()!.AnchoredPosition.X, 1);
        Assert.Equal(distance, game.Text("Canvas/Strip/Marker/Distance"));
    }

    [Fact]
    public void The_distance_follows_the_target_every_frame()
    {
        using var game = new HeadlessHost(new SceneRegistry().Add(new Fixture(0f, new Vector3(0f, 0f, 12.4f))), "Compass");
        game.RunFrames(1);
        Assert.Equal("12", game.Text("Canvas/Strip/Marker/Distance"));

        game.Find("Target")!.Transform.Position = new Vector3(0f, 0f, 40.6f);
        game.RunFrames(1);
        Assert.Equal("41", game.Text("Canvas/Strip/Marker/Distance"));
    }

    private sealed class Fixture(float playerHeading, Vector3 target) : SceneDefinition
    {
        public override string Name => "Compass";

        public override void Build(Scene scene)
        {
            SceneObject player = scene.Create("Player");
            player.Transform.EulerAngles = new Vector3(0f, playerHeading, 0f);
            SceneObject goal = scene.Create("Target");
            goal.Transform.Position = target;

            var ui = new UiBuilder(scene);
            Image strip = ui.Panel(ui.Canvas("Canvas"), "Strip", Placement.At(Anchor.Top, 0f, -20f, 600f, 60f));
            Image marker = ui.Image(strip, "Marker", Placement.At(Anchor.Center, 0f, 0f, 20f, 40f));
            ui.Label(marker, "Distance", string.Empty, 20, Placement.At(Anchor.Bottom, 0f, -30f, 80f, 30f));

            // The compass is a child of the player, so it turns with the heading, and both its
            // references are set before the first frame.
            Compass compass = scene.Create("Compass", player.Transform).Add<Compass>();
            compass.Hedef = goal.Transform;
            compass.UIHedef = marker;
        }
    }
}
