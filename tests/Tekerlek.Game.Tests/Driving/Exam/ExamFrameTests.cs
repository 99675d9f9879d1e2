using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;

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

    [Fact]
    public void A_frame_of_the_started_exam_with_a_stage_watching_the_car_and_the_arrow_turning_allocates_nothing()
    {
        using HeadlessGame game = ExamSceneDriver.Start();
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Up);
        game.RunFrames(4200);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
    }
}
