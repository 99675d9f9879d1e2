using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Scenes;

/// <summary>Every scene of the build list, left to run on its own, allocates nothing frame after frame.</summary>
public sealed class SteadyFrameTests
{
    /// <summary>Ten seconds at 60 frames a second: long enough for anything that fires once a second or every five.</summary>
    private const int MeasuredFrames = 600;

    public static TheoryData<string> Scenes => [.. BuildList.Create().Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_steady_frame_allocates_nothing(string scene)
    {
        using HeadlessGame game = HeadlessGame.Start(scene);
        UiWorld ui = UiWorld.Of(game.Host);
        RunAsTheWindowDoes(game, ui, MeasuredFrames); // Warm: first texts, first layouts, first timed checks.

        long allocated = SteadyAllocation.Least(() => RunAsTheWindowDoes(game, ui, MeasuredFrames));

        Assert.True(allocated == 0, $"{scene} allocated {allocated} bytes over {MeasuredFrames} frames");
    }

    /// <summary>Frames as the window runs them: after each, drawing reads every shown label's laid-out lines.</summary>
    private static void RunAsTheWindowDoes(HeadlessGame game, UiWorld ui, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Host.RunFrame(HeadlessHost.FrameSeconds);
            foreach (Graphic graphic in ui.DrawList)
            {
                if (graphic is Text text)
                {
                    _ = text.Lines.Count;
                }
            }
        }
    }
}
