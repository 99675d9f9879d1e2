using System.Numerics;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>The real exam scene with its briefing closed, and the car put where a test needs it.</summary>
internal static class ExamSceneDriver
{
    /// <summary>The car heading south down the east lane, a few metres before the finish line.</summary>
    private static readonly Vector3 BeforeTheFinish = new(ExamCourse.EastLane, 0.05f, ExamCourse.FinishZ + 8f);

    public static HeadlessGame Start(IPreferences? prefs = null)
    {
        HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, prefs ?? new MemoryPreferences());
        game.RunFor(0.5);
        game.Key(Key.Enter);
        return game;
    }

    public static ExamRoute Route(HeadlessHost game) => game.Host.FindComponent<ExamRoute>()!;

    /// <summary>Tells the route each of its stages is done, in order, as the car doing them would.</summary>
    public static void CompleteStages(HeadlessHost game)
    {
        ExamRoute route = Route(game);
        while (route.Current is { } stage)
        {
            route.StageDone(stage);
        }
    }

    /// <summary>Puts the car, at rest, at <paramref name="position"/> facing <paramref name="heading"/> degrees (0 is +z), and lets it settle.</summary>
    public static void PlaceCar(HeadlessHost game, Vector3 position, float heading)
    {
        Transform car = game.Find(PlayerCar.ObjectName)!.Transform;
        car.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180f));
        Rigidbody body = car.Object.Get<Rigidbody>()!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        game.RunFor(0.3);
    }

    /// <summary>Drives the car over the finish line; over it again after a result page, with the car the page let go of taken back in hand.</summary>
    public static void DriveOverTheFinish(HeadlessHost game)
    {
        PlaceCar(game, BeforeTheFinish, 180f);
        Transform car = game.Find(PlayerCar.ObjectName)!.Transform;
        car.Object.Get<CarController>()!.SetParked(false);
        Assert.True(ExamYard.DriveUntil(game, () => car.Position.Z < ExamCourse.FinishZ - 3f), "the car never crossed the finish");
    }
}
