using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.Driving.Exam;

public sealed class ExamFrameTests
{
    [Fact]
    public void A_steady_exam_frame_with_its_clocks_running_allocates_nothing()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ExamSeconds: 600f, LimitSeconds: 900f));

        // The health is logged every frame; let the log's memory of recent lines grow to its full size first.
        game.RunFrames(4200);
        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
    }
}
