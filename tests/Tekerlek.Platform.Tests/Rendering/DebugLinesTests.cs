/*
 * Checks that DebugLines keeps lines only while the host's DevelopmentView is on, and for how long
 * it keeps them. The tests get the collection from RenderWorld.Of, advance the host by frames and
 * read Count.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Rendering;

public class DebugLinesTests
{
    [Fact]
    public void Lines_are_kept_only_in_the_development_view()
    {
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("Ray").Add<DrawsRay>());
        DebugLines lines = RenderWorld.Of(game.Host).DebugLines;
        Assert.Equal(0, lines.Count);

        game.Host.DevelopmentView = true;
        game.RunFrames(1);

        Assert.Equal(1, lines.Count);
        Assert.Equal(new Vector3(0f, 0f, 5f), lines[0].To);
    }

    [Fact]
    public void A_line_without_a_duration_lasts_its_frame_even_while_time_stands_still_and_one_with_a_duration_lasts_it()
    {
        using HeadlessHost game = TestScenes.Running(_ => { });
        game.Host.DevelopmentView = true;
        DebugLines lines = RenderWorld.Of(game.Host).DebugLines;
        // With the clock standing still, the line can only disappear because its frame is over,
        // not because time has passed.
        game.Host.Clock.TimeScale = 0f;

        lines.Line(Vector3.Zero, Vector3.UnitX, Color.Red);
        game.RunFrames(1);
        Assert.Equal(0, lines.Count);

        game.Host.Clock.TimeScale = 1f;
        lines.Line(Vector3.Zero, Vector3.UnitY, Color.Green, duration: 0.5f);
        // The line must outlive these 20 frames but not the 32 in total; with frames of 1/60 s
        // that is 0.33 s and 0.53 s, on either side of its 0.5 s.
        game.RunFrames(20);
        Assert.Equal(1, lines.Count);
        game.RunFrames(12);
        Assert.Equal(0, lines.Count);
    }

    /// <summary>Draws a ray along its forward axis every frame.</summary>
    private sealed class DrawsRay : Behaviour
    {
        protected internal override void EveryFrame() => RenderWorld.Of(Host).DebugLines.Ray(Transform.Position, Transform.Forward * 5f, Color.Yellow);
    }
}
