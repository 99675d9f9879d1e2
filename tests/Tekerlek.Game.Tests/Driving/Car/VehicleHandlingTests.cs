/*
 * Drives catalogue vehicles at full throttle on a flat straight and compares what they reach with
 * each other and with their handling figures. FullThrottle builds a fresh stage with one car per
 * run, so the bus and the sports car do not affect each other. The last test reads the figures
 * alone, without driving.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Car;

public sealed class VehicleHandlingTests
{
    /// <summary>
    /// Single throws when an id is missing or used twice, so a renamed vehicle stops the test here.
    /// </summary>
    private static VehicleCatalog.Entry Vehicle(string id) => VehicleCatalog.All.Single(entry => entry.Id == id);

    /// <summary>Full throttle down a long straight: the speed after four seconds, the best speed in forty, and whether it stayed on its wheels.</summary>
    private static (float AfterFour, float Top, bool Upright) FullThrottle(VehicleCatalog.Entry vehicle)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject ground = s.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 1900f);
            // The ground reaches from z = -100 to 3900. Even at 300 km/h, about 83 m/s, forty
            // seconds take some 3330 m, so the car does not run off the end.
            ground.Add<BoxCollider>().Size = new Vector3(60f, 1f, 4000f);
            PlayerCar.Build(s, new Vector3(0f, 0.05f, 0f), 0f, vehicle.Style, handling: vehicle.Handling);
        });
        // Gives the car, built 0.05 above the ground, a second to come to rest on its wheels.
        game.RunFor(1);
        CarController car = game.Find(PlayerCar.ObjectName)!.Get<CarController>()!;

        game.Key(Key.W, KeyAction.Down);
        game.RunFor(4);
        float afterFour = car.SpeedKmh;
        float top = afterFour;
        bool upright = true;
        for (int second = 0; second < 36; second++)
        {
            game.RunFor(1);
            top = MathF.Max(top, car.SpeedKmh);
            // A limit of 0.95 allows a lean of about 18 degrees; one reading beyond it makes the
            // whole run count as not upright.
            upright &= Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.95f;
        }

        return (afterFour, top, upright);
    }

    [Fact]
    public void The_bus_pulls_away_slower_and_tops_out_lower_than_the_sports_car()
    {
        VehicleCatalog.Entry bus = Vehicle("Sehirici");
        VehicleCatalog.Entry sports = Vehicle("Simsek");

        var busRun = FullThrottle(bus);
        var sportsRun = FullThrottle(sports);

        Assert.True(busRun.AfterFour < sportsRun.AfterFour * 0.5f, $"after 4 s the bus did {busRun.AfterFour} km/h, the sports car {sportsRun.AfterFour}");
        // The best reading must come within a fifth of the stated top speed and may not pass it.
        Assert.InRange(busRun.Top, bus.Handling.TopSpeedKmh * 0.8f, bus.Handling.TopSpeedKmh);
        Assert.True(sportsRun.Top > 150f, $"the sports car topped out at {sportsRun.Top} km/h");
        Assert.True(busRun.Upright && sportsRun.Upright);
    }

    [Fact]
    public void Every_vehicle_of_the_store_has_figures_a_buyer_can_read()
    {
        foreach (VehicleCatalog.Entry entry in VehicleCatalog.All)
        {
            VehicleHandling h = entry.Handling;
            Assert.True(h.MassKg is > 500f and < 20000f && h.PowerKw > 30f && h.TopSpeedKmh is > 60f and < 300f, entry.Id);
            Assert.True(h.Grip is > 0.8f and < 2.5f && h.SteerLockDegrees is > 20f and < 40f && h.BrakingMs2 > 5f, entry.Id);
        }

        Assert.True(Vehicle("Turist").Handling.MassKg > 5 * VehicleCatalog.All[0].Handling.MassKg);
    }
}
