/*
 * Runs the sandbox scene without a window and checks its time label, its spinner and the memory
 * use of its steady frames. The game is started in a field initialiser, and xUnit creates a new
 * instance of the class for each test case, so no case sees the clock or objects of another.
 * Dispose then ends that game.
 */
using Tekerlek.Game.Sandbox;
using Tekerlek.Game.Scenes.Sandbox;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class SandboxSceneTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(SandboxScene.SceneName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_label_shows_whole_minutes_and_seconds_of_game_time_and_stops_with_it()
    {
        game.RunFrames(1);
        Assert.Equal("Game time 00:00", game.Text("TimeLabel"));

        // With the frame already run, the clock stands a little past 65.5 s. Rounding would give
        // 01:06, so 01:05 shows that part seconds are cut off.
        game.RunFor(65.5);
        Assert.Equal("Game time 01:05", game.Text("Canvas/TimeBar/TimeLabel"));

        game.Host.Clock.TimeScale = 0f;
        game.RunFor(3);
        Assert.Equal("Game time 01:05", game.Text("TimeLabel"));
    }

    [Theory]
    [InlineData(0, "Game time 00:00")]
    [InlineData(59, "Game time 00:59")]
    [InlineData(600, "Game time 10:00")]
    [InlineData(6000, "Game time 100:00")]
    public void Times_are_written_as_minutes_and_seconds(long seconds, string expected) =>
        Assert.Equal(expected, GameTimeLabel.Format("Game time ", seconds));

    [Fact]
    public void The_spinner_turns_45_degrees_a_second_of_game_time()
    {
        game.RunFrames(1);
        float start = game.Find("Spinner")!.Transform.EulerAngles.Y;

        // Two seconds at 45 degrees make 90. DeltaAngle compares the headings as angles, so the
        // starting heading does not matter.
        game.RunFor(2);

        Assert.Equal(90f, Rotations.DeltaAngle(start, game.Find("Spinner")!.Transform.EulerAngles.Y), 0);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Text label = game.Find("TimeLabel")!.Get<Text>()!;
        // Stops just after the text changes to 00:01, leaving most of a second before the next
        // change. The content check below confirms that no new text came up while measuring.
        game.RunFor(1.05);
        RunAsTheWindowDoes(label, frames: 3); // Warm: the first frames after a change lay the new text out.

        long allocated = SteadyAllocation.Least(() => RunAsTheWindowDoes(label, frames: 30));

        Assert.Equal("Game time 00:01", label.Content);
        Assert.Equal(0, allocated);
    }

    /// <summary>Frames as the window runs them: after each, drawing reads the label's laid-out lines.</summary>
    private void RunAsTheWindowDoes(Text label, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Host.RunFrame(HeadlessHost.FrameSeconds);
            _ = label.Lines.Count;
        }
    }
}
