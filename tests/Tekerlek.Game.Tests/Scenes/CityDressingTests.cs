using System.Numerics;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class CityDressingTests
{
    [Fact]
    public void The_town_lights_its_street_lamps_and_the_cars_headlights_at_night_and_puts_them_out_by_day()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        Assert.Equal("16:0", game.Text("DayClockLabel"));
        // The list holds the same Light objects the scene switches, so it can be checked again
        // after each change of hour.
        List<Light> lamps = game.Object("DayCycle").Get<NightLamps>()!.lamps.ToList();
        Assert.True(lamps.Count >= 10, $"{lamps.Count} lamps");
        // The lights include at least one whose parent is the player's car, so the checks below
        // cover its headlights too.
        Assert.Contains(lamps, l => l.Object.Transform.Parent!.Object == game.Object("PlayerCar"));
        Assert.All(lamps, l => Assert.False(l.IsEnabled));

        GeceGunduz day = game.Object("Sun").Get<GeceGunduz>()!;
        LightingManager lighting = game.Object("DayCycle").Get<LightingManager>()!;
        // The scene keeps two clocks in different units, and both must be moved together. Zaman
        // counts 15 to the hour, so 22:00 is 330; TimeOfDay is a share of DayLength, here 22/24.
        day.Zaman = 22f * 15f;
        lighting.TimeOfDay = 22f / 24f * LightingManager.DayLength;
        game.RunFrames(2);
        Assert.StartsWith("22:", game.Text("DayClockLabel"), StringComparison.Ordinal);
        Assert.All(lamps, l => Assert.True(l.IsEnabled));

        day.Zaman = 11f * 15f;
        lighting.TimeOfDay = 11f / 24f * LightingManager.DayLength;
        game.RunFrames(2);
        Assert.All(lamps, l => Assert.False(l.IsEnabled));
    }

    [Fact]
    public void The_fuel_falls_as_the_car_drives_and_the_petrol_station_fills_it()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        Assert.Equal("Fuel  37.50 / 100", game.Text("Canvas/WeatherPanel/DayAndFuel/FuelBar/FuelText"));

        game.Key(Key.W, KeyAction.Down);
        game.RunFor(3);
        game.Key(Key.W, KeyAction.Up);
        float left = game.Object("FuelBar").Get<Stat_Bar>()!.value;
        Assert.InRange(left, 30f, 37.3f);

        game.Object("PlayerCar").Transform.Position = game.Object("FuelZone").Transform.Position + new Vector3(0f, -0.9f, 0f);
        game.RunFrames(3);

        // Filled as it rolls in; the few metres it rolls on burn the first hundredths again.
        Assert.InRange(game.Object("FuelBar").Get<Stat_Bar>()!.value, 99.5f, 100f);
    }

    [Fact]
    public void Driving_along_the_roads_passes_no_cut_scene_but_driving_onto_the_town_square_plays_the_fly_over_until_skipped()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        Camera main = Camera.Main(game.Host)!;
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(4);
        game.Key(Key.W, KeyAction.Up);
        Assert.NotNull(game.Find("EntranceTrigger"));
        Assert.Same(main, Camera.Main(game.Host));

        // The town square is the park in the middle of the town, where no traffic goes.
        game.Object("PlayerCar").Get<CarRecovery>()!.PlaceOnWheels(new Vector3(0f, 0.3f, -12f));
        Assert.True(game.RunUntil(() => game.IsShown("CutsceneCamera"), maxFrames: 60));
        Assert.Same(game.Object("CutsceneCamera").Get<Camera>(), Camera.Main(game.Host));
        Assert.True(game.IsShown("SkipCutsceneButton"));

        game.Click("SkipCutsceneButton");
        game.RunFrames(1);
        Assert.False(game.IsShown("CutsceneCamera"));
        Assert.False(game.IsShown("SkipCutsceneButton"));
        Assert.Same(main, Camera.Main(game.Host));
        Assert.Null(game.Find("EntranceTrigger"));
    }

    [Fact]
    public void The_rain_buttons_switch_the_rain_on_the_driving_camera_and_the_shower_round_it()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        // The drops belong to the camera's object and the shower is an object of its own, so each
        // button is checked on both.
        RainDrops lens = Camera.Main(game.Host)!.Object.Get<RainDrops>()!;
        Assert.False(lens.IsEnabled);

        game.Click("RainOnButton");
        game.RunFrames(2);
        Assert.True(lens.IsEnabled);
        Assert.True(game.IsShown("RainShower"));

        game.Click("RainOffButton");
        game.RunFrames(2);
        Assert.False(lens.IsEnabled);
        Assert.False(game.IsShown("RainShower"));
    }

    [Fact]
    public void The_windmill_turns_and_the_clouds_drift_over_the_town()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        Quaternion cap = game.Object("Windmill/Cap").Transform.Rotation;
        // The sails hang under the cap, so their world rotation would change with the cap alone.
        // The local rotation shows that they spin themselves.
        Quaternion sails = game.Object("Windmill/Cap/Sails").Transform.LocalRotation;
        float cloud = game.Object("Cloud0").Transform.Position.X;

        game.RunFor(1);

        Assert.NotEqual(cap, game.Object("Windmill/Cap").Transform.Rotation);
        Assert.NotEqual(sails, game.Object("Windmill/Cap/Sails").Transform.LocalRotation);
        Assert.NotEqual(cloud, game.Object("Cloud0").Transform.Position.X);
    }
}
