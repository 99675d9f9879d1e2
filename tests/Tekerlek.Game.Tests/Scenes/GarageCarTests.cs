/*
 * Checks the garage's car and the camera that looks at it, through clicks, drags and wheel turns
 * in a headless game. The part test buys a spoiler, takes it off and fits it again, then opens a
 * second game on the same preferences to see that the choice was saved. The camera tests move the
 * view through OrbitPad and compare the camera's real position with the limits held by its
 * OrbitCamera.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Scenes.Garage;
using Tekerlek.Game.Tests.State;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class GarageCarTests
{
    private const string Fittings = "Car/CarModel/Fittings/";
    private const string FitLabel = "Canvas/BottomColumn/PartsShop/PartCards/PartCard2/OwnedBadge2/FitButton2/Label";

    [Fact]
    public void A_bought_part_can_be_taken_off_and_fitted_back_and_the_car_follows_at_once()
    {
        MemoryPreferences save = GarageRun.SaveWithBalance(5000);
        // The block disposes of the first game before the second one starts on the same save, so
        // what the second shows can have come just from the preferences.
        using (HeadlessGame game = GarageRun.Start(GarageScene.SceneName, save))
        {
            game.Click("BuyButton2");
            game.RunFrames(1);
            Assert.True(game.IsShown(Fittings + "PartSpoiler"));
            Assert.Equal("Remove", game.Text(FitLabel));

            game.Click("FitButton2");
            game.RunFrames(1);
            Assert.Null(game.Find(Fittings + "PartSpoiler"));
            // Taking a part off is stored as a 1 under its own key, apart from ownership, which is
            // why it can be fitted again without paying.
            Assert.Equal(1, save.GetInt(CarPart.Spoiler.RemovedKey));
            Assert.Equal("Fit", game.Text(FitLabel));

            game.Click("FitButton2");
            game.RunFrames(1);
            Assert.True(game.IsShown(Fittings + "PartSpoiler"));
            // An odd number of clicks in all, so the part is off when the game closes and the
            // restart has something to remember.
            game.Click("FitButton2");
            game.RunFrames(1);
        }

        using HeadlessGame again = GarageRun.Start(GarageScene.SceneName, save);
        Assert.Null(again.Find(Fittings + "PartSpoiler"));
        Assert.Equal("Fit", again.Text(FitLabel));
        // The part is off but still owned, so it can't be bought twice.
        Assert.False(again.Interactable("BuyButton2"));
    }

    [Fact]
    public void Dragging_across_the_room_circles_the_camera_round_the_car_and_tilts_it_only_so_far()
    {
        using HeadlessGame game = GarageRun.Start(GarageScene.SceneName, new MemoryPreferences());
        OrbitCamera orbit = Orbit(game);
        Vector3 start = Camera(game);
        float startPitch = orbit.Pitch;

        game.Drag("OrbitPad", 300f, 0f);
        game.RunFrames(1);
        Vector3 turned = Camera(game);
        Assert.True(Vector3.Distance(start, turned) > 2f, $"the camera stayed at {turned}");
        // A purely sideways drag must leave the pitch exactly as it was, hence no tolerance.
        Assert.Equal(startPitch, orbit.Pitch);
        // The camera's height above its target divided by its distance is the sine of the pitch:
        // at 30 degrees it would stand half its distance up.
        Assert.Equal(MathF.Sin(startPitch * MathF.PI / 180f), (turned.Y - orbit.Target.Y) / Vector3.Distance(turned, orbit.Target), 0.001f);

        game.Drag("OrbitPad", 0f, 2000f);
        game.RunFrames(1);
        Assert.Equal(orbit.MaxPitch, orbit.Pitch);
        // Twice the length of the drag before, so it crosses the whole range from the upper limit
        // and still runs into the lower one.
        game.Drag("OrbitPad", 0f, -4000f);
        game.RunFrames(1);
        Assert.Equal(orbit.MinPitch, orbit.Pitch);
        Assert.True(Camera(game).Y > orbit.Target.Y, "the camera stays above the car's middle");
    }

    [Fact]
    public void The_wheel_brings_the_camera_nearer_and_farther_within_bounds_and_inside_the_room()
    {
        using HeadlessGame game = GarageRun.Start(GarageScene.SceneName, new MemoryPreferences());
        OrbitCamera orbit = Orbit(game);

        game.Run(game.Driver.Wheel(3f));
        game.RunFrames(1);
        Assert.True(orbit.ShownDistance < 9f, $"the camera is {orbit.ShownDistance} away");

        game.Run(game.Driver.Wheel(100f));
        game.RunFrames(1);
        Assert.Equal(orbit.MinDistance, orbit.ShownDistance, 0.01f);

        game.Run(game.Driver.Wheel(-100f));
        game.RunFrames(1);
        // Distance is the zoom asked for and ShownDistance the one the room leaves space for. The
        // final check relies on the two differing.
        Assert.Equal(orbit.MaxDistance, orbit.Distance);

        // From behind, the stage along the back wall is nearer than the farthest zoom: the camera stops short of it.
        game.Drag("OrbitPad", 600f, 0f);
        game.RunFrames(1);
        Vector3 behind = Camera(game);
        Assert.True(behind.Z < 0f, $"the camera is at {behind}");
        Assert.True(behind.Z >= GarageCharacters.StageFront, $"the camera is at {behind}, in the stage");
        Assert.True(orbit.ShownDistance < orbit.MaxDistance);
    }

    private static OrbitCamera Orbit(HeadlessGame game) => game.Object("OrbitPad").Get<OrbitCamera>()!;

    private static Vector3 Camera(HeadlessGame game) => game.Object("MainCamera").Transform.Position;
}
