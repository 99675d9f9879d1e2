/*
 * Checks the hazards beside the exam course: obstacles that sound a crash, a rumble strip that
 * costs health, and a pit that sends the car back. Each test puts the car or a loose crate in the
 * lane of one hazard and lets the physics make the contact, then reads the sound source, the
 * health or the car's position.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>The crash sound, the rumble strip's health and the pit beside the exam course.</summary>
public sealed class ExamHazardTests
{
    /// <summary>
    /// The first value is the x of the lane, each with its own obstacle; the one at 36 is the plain
    /// wall.
    /// </summary>
    [Theory]
    [InlineData(24f, 1)]
    [InlineData(30f, 1)]
    [InlineData(36f, 0)]
    [InlineData(42f, 1)]
    public void Running_into_another_car_a_player_or_a_stop_sounds_the_crash_once_and_a_plain_wall_stays_quiet(float lane, int sounds)
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout());
        ExamYard.PlaceCar(game, new Vector3(lane, 0.05f, -12f));
        AudioSource music = ExamYard.Car(game).Object.Get<AudioSource>()!;

        ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > -6.5f, seconds: 4);
        // The extra time leaves the car against the obstacle, so a sound repeated during a lasting
        // contact would raise the count above 1.
        game.RunFor(1.5);

        Assert.True(ExamYard.Car(game).Position.Z < -5f, "the car went through the box");
        Assert.Equal(sounds, music.PlayCount);
        Assert.All(music.Played, played => Assert.Equal(GameSounds.CrashId, played.ClipName));
    }

    [Fact]
    public void The_player_entering_the_rumble_strip_costs_one_health_and_other_bodies_cost_none()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout());
        Slider bar = game.Find(HealthBar.SliderName)!.Get<Slider>()!;
        healt kerb = game.Find("Kerb")!.Get<healt>()!;
        Assert.Equal(5f, bar.Value);

        ExamYard.PlaceCar(game, new Vector3(-12f, 0.05f, -10f));
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > 8f));
        // The bar and the log follow the health frame by frame, so one more frame lets both catch
        // up.
        game.RunFrames(1);
        Assert.Equal(4, kerb.health);
        Assert.Equal(4f, bar.Value);
        Assert.Equal("4", game.Log.RecentLines()[^1]);

        Drop(game, new Vector3(-12f, 1.5f, 2f));
        game.RunFor(1);
        Assert.Equal(4, kerb.health);

        // Called directly, without any contact, this shows that the bar follows the health itself
        // and not the crossing: 4 - 1 = 3.
        kerb.TakeDamage();
        game.RunFrames(1);
        Assert.Equal(3f, bar.Value);
    }

    [Fact]
    public void Driving_into_the_pit_puts_the_car_back_at_the_respawn_point_facing_the_way_it_was()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout());
        ExamYard.PlaceCar(game, new Vector3(12f, 0.05f, -4f));
        Transform car = ExamYard.Car(game);

        // The car starts at z = -4 and drives towards larger z, so it can only get below -15 by
        // being moved there.
        Assert.True(ExamYard.DriveUntil(game, () => car.Position.Z < -15f, seconds: 3), $"the car is at {car.Position}");

        Assert.True(Vector3.Distance(ExamYard.RespawnAt, car.Position) < 0.5f, $"the car is at {car.Position}");
        // Above 0.99 means within about 8 degrees of straight ahead.
        Assert.True(car.Forward.Z > 0.99f);
        Assert.True(car.Object.Get<Rigidbody>()!.Velocity.Z > 1f, "the car lost its speed");
    }

    [Fact]
    public void Anything_falling_into_the_pit_sends_the_car_back_too()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout());

        // The car stays at its start here: the crate alone sets off the pit, yet it is the car
        // that is moved.
        Drop(game, new Vector3(12f, 1.5f, 4f));
        game.RunFor(1);

        Assert.True(Vector3.Distance(ExamYard.RespawnAt, ExamYard.Car(game).Position) < 0.5f, $"the car is at {ExamYard.Car(game).Position}");
    }

    /// <summary>Drops a loose crate at <paramref name="position"/>.</summary>
    private static void Drop(HeadlessHost game, Vector3 position)
    {
        // The crate needs both parts: the collider to touch things and the rigidbody to fall.
        SceneObject crate = game.Host.CreateObject("Crate");
        crate.Transform.Position = position;
        crate.Add<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        crate.Add<Rigidbody>().Mass = 10f;
    }
}
