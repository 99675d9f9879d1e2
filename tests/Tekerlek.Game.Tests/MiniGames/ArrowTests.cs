/*
 * Fires single arrows at a headless range and checks what a strike does to the arrow, the bow's
 * score and the scene. The scoring bands are first checked through rotateArrow.PointsFor alone;
 * the other tests build a fresh ArrowRange, launch an arrow with Fire or FireAt, step frames of
 * 0.02 seconds and read the outcome from the live objects. Arrows are moved by physics, so an
 * outcome can only be read after frames have run. The range is disposed at the end of its test,
 * which closes the game it holds.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class ArrowTests
{
    /// <summary>
    /// The bands are not symmetric about the centre: the 50-point band runs from -0.53 to 0.34 with
    /// both ends left out, so 0.3399 earns 50 while exactly 0.34 falls to 40.
    /// </summary>
    [Theory]
    [InlineData(0f, 50)]
    [InlineData(0.3399f, 50)]
    [InlineData(0.34f, 40)]
    [InlineData(-0.53f, 40)]
    [InlineData(-0.5299f, 50)]
    [InlineData(0.6095f, 30)]
    [InlineData(-0.76f, 30)]
    [InlineData(0.9470826f, 20)]
    [InlineData(-1.021649f, 20)]
    [InlineData(1.36906f, 10)]
    [InlineData(-1.45483f, 10)]
    [InlineData(1.48557f, 0)]
    [InlineData(-1.48691f, 0)]
    [InlineData(-1.486f, 10)]
    [InlineData(3f, 0)]
    public void A_strike_scores_by_its_band_with_every_bound_strict(float d, int points) =>
        Assert.Equal(points, rotateArrow.PointsFor(d));

    /// <summary>
    /// These offsets lie well inside their bands, so a small shift in flight does not change the
    /// points. At 2 the arrow still hits the box, which reaches 3 above its centre, and so sticks
    /// for zero points.
    /// </summary>
    [Theory]
    [InlineData(0f, 50)]
    [InlineData(0.5f, 40)]
    [InlineData(-0.9f, 30)]
    [InlineData(1.1f, 20)]
    [InlineData(1.43f, 10)]
    [InlineData(2f, 0)]
    public void An_arrow_striking_the_target_sticks_shows_its_points_above_the_target_and_reports_them(float d, int points)
    {
        using ArrowRange range = ArrowRange.Start();
        rotateArrow arrow = range.FireAt(d);
        // The arrow starts 2.5 before the target's centre and 2 before its face; at 40 units a
        // second it covers 0.8 a frame, so ten frames are ample.
        range.Game.RunFrames(10);

        Assert.True(arrow.collisionOccurred);
        Assert.False(arrow.arrowHead!.ActiveSelf);
        Rigidbody body = arrow.Object.Get<Rigidbody>()!;
        Assert.True(body.IsKinematic);
        Assert.Equal(RigidbodyConstraints.FreezeAll, body.Constraints);
        Assert.Equal(points, range.Bow.Score);

        SceneObject label = range.Game.Object(rotateArrow.LabelName);
        // A strike worth nothing still gets a label, reading "+0".
        Assert.Equal("+" + points, label.Get<TextMesh>()!.Text);
        Assert.InRange(label.Transform.Position.X, ArrowRange.TargetCentre.X - 1.01f, ArrowRange.TargetCentre.X - 0.99f);
        Assert.True(label.Transform.Position.Y > ArrowRange.TargetCentre.Y + 1f, "the label rises from one unit above the target");
        Assert.Equal(GameSounds.CorrectId, Assert.Single(arrow.Object.Get<AudioSource>()!.Played).ClipName);
    }

    [Fact]
    public void A_stuck_arrow_fades_out_over_two_seconds_and_goes_on_the_frame_its_colour_reaches_nothing()
    {
        using ArrowRange range = ArrowRange.Start();
        rotateArrow arrow = range.FireAt(0f);
        // The material is fetched before the strike so that its colour can still be read once the
        // arrow has been destroyed.
        Material look = range.LookOf(arrow);
        Assert.True(range.Game.RunUntil(() => arrow.collisionOccurred, 50), "the arrow never struck");
        double stuckAt = range.Game.Host.Clock.TimeExact;

        range.Game.RunFor(1.0);
        Assert.InRange(look.Color.A, 0.45f, 0.55f);
        Assert.True(look.IsTransparent);
        Assert.True(range.Game.RunUntil(() => arrow.Object.IsDestroyed, 100));

        // A linear fade over two seconds takes 0.01 a frame, so the last step may land slightly
        // below zero.
        Assert.InRange(look.Color.A, -0.02f, 0f);
        Assert.InRange(range.Game.Host.Clock.TimeExact - stuckAt, 1.9, 2.1);
        Assert.Equal(50, range.Bow.Score);
    }

    [Fact]
    public void An_arrow_striking_the_block_goes_at_once_and_scores_nothing()
    {
        using ArrowRange range = ArrowRange.Start();
        rotateArrow arrow = range.Fire(new Vector3(7f, 12f, 0f));
        Assert.True(range.Game.RunUntil(() => arrow.Object.IsDestroyed, 20));

        Assert.False(arrow.collisionOccurred);
        Assert.Equal(0, range.Bow.Score);
        Assert.Null(range.Game.Find(rotateArrow.LabelName));
    }

    [Fact]
    public void A_stuck_arrow_touched_again_only_snaps_its_x_even_by_the_block()
    {
        using ArrowRange range = ArrowRange.Start();
        // Two below the centre is within the box but outside the bands, so this arrow sticks with
        // zero points.
        rotateArrow stuck = range.FireAt(-2f);
        Assert.True(range.Game.RunUntil(() => stuck.collisionOccurred, 50), "the arrow never struck");
        Vector3 at = stuck.Transform.Position;

        // A second arrow flies into the first from behind; then the block itself, made to move, runs into it.
        rotateArrow second = range.Fire(new Vector3(at.X - 3f, at.Y, 0f), 20f);
        Assert.True(range.Game.RunUntil(() => stuck.Transform.Position.X != at.X, 30));
        Assert.Equal(at.Y, stuck.Transform.Position.Y, 4);
        Assert.Equal(at.Z, stuck.Transform.Position.Z, 4);
        range.Game.Host.DestroyNow(second.Object);

        SceneObject block = range.Game.Object(rotateArrow.BlockName);
        // Three units above the arrow, the block falls onto it once it has a Rigidbody; the 0.3
        // offset in x makes the snap to the block's x visible.
        block.Transform.Position = new Vector3(at.X - 0.3f, at.Y + 3f, 0f);
        block.Add<Rigidbody>();
        Assert.True(range.Game.RunUntil(() => MathF.Abs(stuck.Transform.Position.X - block.Transform.Position.X) < 1e-3f, 60));

        Assert.False(stuck.Object.IsDestroyed);
        Assert.Equal(0, range.Bow.Score);
        Assert.True(range.Game.RunUntil(() => stuck.Object.IsDestroyed, 100));
        Assert.Equal(0, range.Bow.Score);
    }

    [Fact]
    public void In_flight_an_arrow_points_along_its_velocity()
    {
        using ArrowRange range = ArrowRange.Start();
        rotateArrow arrow = range.Fire(new Vector3(0f, 1f, 0f), 10f);
        Rigidbody body = arrow.Object.Get<Rigidbody>()!;
        // The velocity has a part on each axis, so the arrow must turn both up and sideways. It is
        // read again after the frames, since the arrow should match its current course, not the
        // launch.
        body.Velocity = new Vector3(6f, 6f, 2f);
        range.Game.RunFrames(20);

        Vector3 along = Vector3.Normalize(body.Velocity);
        Assert.True(Vector3.Dot(arrow.Transform.Right, along) > 0.999f, $"points {arrow.Transform.Right}, flies {along}");
    }
}
