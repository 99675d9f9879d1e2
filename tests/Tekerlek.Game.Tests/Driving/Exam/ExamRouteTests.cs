/*
 * Checks the exam's route on the real course: stages count only in order, and the finish gives no
 * grade until they are done. Tests reach a given stage by telling ExamRoute that the earlier ones
 * are done, then place the car with ExamSceneDriver or drive it with ExamYard.DriveUntil. Most
 * start through ExamSceneDriver, which closes the briefing; the briefing test starts the scene
 * itself to find it open.
 */
using System.Numerics;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.State;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>The exam's stages on the real course: their order, what each asks of the car, and the finish that waits for them.</summary>
public sealed class ExamRouteTests
{
    private static readonly Vector3 ParkingBox = new(10.32f, 0.05f, 4f);
    private static readonly Vector3 ReversingBay = new(5.2f, 0.05f, -14f);

    [Fact]
    public void The_finish_before_the_stages_says_which_one_is_next_and_grades_and_pays_nothing()
    {
        var prefs = new MemoryPreferences();
        using HeadlessGame game = ExamSceneDriver.Start(prefs);
        int money = GameAssets.Of(game.Host).Money.MevcutPara();

        ExamSceneDriver.DriveOverTheFinish(game);
        Assert.False(game.IsShown(ExamResultPanel.PanelName));
        Assert.Equal("Not graded yet. Next stage: Slalom.", game.Host.Toasts.Current);

        ExamRoute route = ExamSceneDriver.Route(game);
        // With only the first stage marked done, the message has to move on to the second.
        route.StageDone(route.stages[0]);
        game.RunFor(4);
        ExamSceneDriver.DriveOverTheFinish(game);
        Assert.False(game.IsShown(ExamResultPanel.PanelName));
        Assert.Equal("Not graded yet. Next stage: Parking box.", game.Host.Toasts.Current);
        Assert.Equal(money, GameAssets.Of(game.Host).Money.MevcutPara());
        Assert.False(prefs.HasKey(SavedKeys.ExamBestGrade.Name));
    }

    /// <summary>
    /// The stage number is a zero-based index and also the count of stages done beforehand. The box
    /// accepts both headings but fails when the car is 2.18 m to the side or 5 m too far along; the
    /// bay accepts 90 degrees and refuses 270 on the same spot.
    /// </summary>
    [Theory]
    [InlineData(1, 10.32f, 4f, 180f, true)]
    [InlineData(1, 10.32f, 4f, 0f, true)]
    [InlineData(1, 12.5f, 4f, 180f, false)]
    [InlineData(1, 10.32f, 9f, 180f, false)]
    [InlineData(2, 5.2f, -14f, 90f, true)]
    [InlineData(2, 5.2f, -14f, 270f, false)]
    [InlineData(2, 8.5f, -14f, 90f, false)]
    public void A_box_is_done_when_all_the_car_stands_in_it_for_two_seconds_and_the_bay_only_when_backed_in(int stage, float x, float z, float heading, bool done)
    {
        using HeadlessGame game = ExamSceneDriver.Start();
        ExamRoute route = ExamSceneDriver.Route(game);
        for (int i = 0; i < stage; i++)
        {
            route.StageDone(route.stages[i]);
        }

        ExamSceneDriver.PlaceCar(game, new Vector3(x, 0.05f, z), heading);
        // PlaceCar has already run 0.3 s, so this ends 0.2 s short of the hold time and the next
        // run ends 0.3 s past it.
        game.RunFor(HoldStage.HoldSeconds - 0.5);
        Assert.Equal(stage, route.DoneCount);

        game.RunFor(0.5);
        Assert.Equal(done ? stage + 1 : stage, route.DoneCount);
        // Names on the panel count from one, so stage index 1 has the tick numbered 2.
        Assert.Equal(done, game.IsShown(ExamStagesPanel.StagePrefix + (stage + 1) + "Tick"));
    }

    [Fact]
    public void A_stage_out_of_turn_counts_nothing_and_the_list_and_the_arrow_stay_on_the_one_in_hand()
    {
        using HeadlessGame game = ExamSceneDriver.Start();
        ExamRoute route = ExamSceneDriver.Route(game);

        // Each stop outlasts the hold time with a pose that would count in its turn, so only the
        // order can keep the count at zero.
        ExamSceneDriver.PlaceCar(game, ParkingBox, 180f);
        game.RunFor(3);
        ExamSceneDriver.PlaceCar(game, ReversingBay, 90f);
        game.RunFor(3);

        Assert.Equal(0, route.DoneCount);
        Assert.Equal("Slalom  0/5", game.Text("ExamStage1"));
        Assert.False(game.IsShown("ExamStage2Tick"));
        Vector3 arrow = game.Find(ExamCourseParts.StageMarkerName)!.Transform.Position;
        Vector3 gate = route.stages[0].Mark.Position;
        // Height is left out because the arrow only has to stand over the same ground point as the
        // gate.
        Assert.True(Vector2.Distance(new Vector2(arrow.X, arrow.Z), new Vector2(gate.X, gate.Z)) < 0.01f, $"the arrow is at {arrow}, the first gate at {gate}");
    }

    [Fact]
    public void Driving_straight_up_the_slalom_lane_passes_no_gate()
    {
        using HeadlessGame game = ExamSceneDriver.Start();

        // Asserting the result shows the car got past z = 24 and did not merely run out of time
        // before the gates.
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > 24f, seconds: 12));

        Assert.Equal(0, game.Host.FindComponent<SlalomStage>()!.GatesPassed);
        Assert.Equal(0, ExamSceneDriver.Route(game).DoneCount);
    }

    [Fact]
    public void The_briefing_holds_the_car_and_the_clocks_until_its_start_button_closes_it()
    {
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName);
        game.RunFor(0.5);
        Assert.True(game.IsShown(ExamBriefingPanel.PanelName));
        float start = ExamYard.Car(game).Position.Z;

        game.Key(Key.W, Platform.Automation.KeyAction.Down);
        game.RunFor(2);
        game.Key(Key.W, Platform.Automation.KeyAction.Up);
        Assert.Equal(start, ExamYard.Car(game).Position.Z, 2);
        // A fill of exactly 1 means that no exam time has run off, though 2.5 s have passed since
        // the start.
        Assert.Equal(1f, game.Object(ExamTimers.BarName).Get<Image>()!.FillAmount);

        game.Click(ExamBriefingPanel.StartButtonName);
        Assert.False(game.IsShown(ExamBriefingPanel.PanelName));
        // The same key that moved nothing before now has to carry the car 3 m within 2 s.
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > start + 3f, seconds: 2));
        Assert.True(game.Object(ExamTimers.BarName).Get<Image>()!.FillAmount < 1f);
    }
}
