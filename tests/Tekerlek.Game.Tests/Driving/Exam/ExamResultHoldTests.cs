/*
 * Brings up a result page by passing or by losing the last life, then holds the throttle again to
 * see that the page has taken the car out of the player's hands. Both ways use
 * ExamYard.DriveUntil, which releases the key when it returns, so the test has to press it anew.
 */
using System.Numerics;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>What a result page does to the drive under it on the real exam.</summary>
public sealed class ExamResultHoldTests
{
    [Theory]
    [InlineData(ExamResultPanel.ExpertPageName)]
    [InlineData(ExamResultPanel.TryAgainPageName)]
    public void Behind_a_result_page_the_held_gas_does_nothing_the_car_rolls_to_a_stop_and_the_stage_list_steps_aside(string page)
    {
        using HeadlessGame game = ExamSceneDriver.Start();
        CarController car = game.Find(PlayerCar.ObjectName)!.Get<CarController>()!;
        if (page == ExamResultPanel.TryAgainPageName)
        {
            // The last life, driven into a cone.
            game.Host.FindComponent<DubaKontrol>()!.currentLife = 1;
            Vector3 cone = game.Host.FindAllWithTag(DubaKontrol.ConeTag)[0].Transform.Position;
            // Eight metres south of the cone and facing +z, so throttle alone runs into it.
            ExamSceneDriver.PlaceCar(game, new Vector3(cone.X, 0.05f, cone.Z - 8f), 0f);
            Assert.True(ExamYard.DriveUntil(game, () => game.IsShown(page)), "the cone never ended the exam");
        }
        else
        {
            ExamSceneDriver.CompleteStages(game);
            ExamSceneDriver.DriveOverTheFinish(game);
        }

        Assert.True(game.IsShown(page));
        // The car must still be moving here, or the stop checked below would prove nothing about
        // the page.
        Assert.True(car.SpeedKmh > 5f, $"the car reached the page at {car.SpeedKmh} km/h");
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(8);

        Assert.True(car.IsParked);
        Assert.True(car.SpeedKmh < 1f, $"still {car.SpeedKmh} km/h behind the page");
        Assert.False(game.IsShown(ExamStagesPanel.PanelName));
        Assert.True(game.IsShown(page));
    }
}
