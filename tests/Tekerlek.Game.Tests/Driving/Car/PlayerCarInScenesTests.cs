/*
 * Starts the real driving scenes on a save held in memory and checks that the player's car is
 * built from it. One test fills the save and expects the same car in five scenes; the other leaves
 * it empty and expects the store's first vehicle with nothing fitted. The save has to be filled
 * before the game starts, and two frames run before the car is read.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Car;

public sealed class PlayerCarInScenesTests
{
    private const string Model = PlayerCar.ObjectName + "/CarModel/";

    [Theory]
    [InlineData("City")]
    [InlineData("Exam")]
    [InlineData("Career")]
    [InlineData("Testbed")]
    [InlineData("Village")]
    public void Every_driving_scene_drives_the_car_the_save_describes(string scene)
    {
        var save = new MemoryPreferences();
        save.SetInt(SavedKeys.PlayerIndex.Name, 18);
        save.SetString(PlayerPaint.Key, "#2E8B3E");
        save.SetString("name3", "06 ANK 42");
        save.SetInt(CarPart.RoofRack.ObjectName, 1);
        save.SetInt(CarPart.SportRims.ObjectName, 1);
        save.SetInt(CarPart.BullBar.ObjectName, 1);
        // The bull bar is both fitted and taken off, and the removal has to win, so no such part
        // may be built.
        save.SetInt(CarPart.BullBar.RemovedKey, 1);
        save.SetInt("NeonPurple", 1);

        using HeadlessGame game = HeadlessGame.Start(scene, save);
        game.RunFrames(2);

        // No spoiler part is saved; this one belongs to the body of vehicle 18.
        Assert.NotNull(game.Find(Model + "Spoiler"));
        // The paint saved as #2E8B3E must come out as the palette's sixth colour; bytes are
        // compared, so tiny float differences do not matter.
        Assert.Equal(Palette.BodyColors[5].ToBytes(), game.Object(Model + "Body").Get<MeshRenderer>()!.Material.Color.ToBytes());
        Assert.Equal("06 ANK 42", game.Object(Model + "PlateRear/PlateText").Get<TextMesh>()!.Text);
        Assert.True(game.IsShown(Model + "Fittings/PartRoofRack/Box"));
        Assert.True(game.IsShown(Model + "WheelRL/Fittings/GoldRim"));
        Assert.Null(game.Find(Model + "Fittings/PartBullBar"));
        Assert.Equal(NeonLight.All[3].Color, game.Object(Model + "Fittings/Neon/NeonLamp").Get<Light>()!.Color);
        Assert.True(game.Object(Model + "Windshield").Get<MeshRenderer>()!.Material.IsTransparent);
        Assert.Equal(VehicleCatalog.All[18].Handling.MassKg, game.Find(PlayerCar.ObjectName)!.Get<Rigidbody>()!.Mass);
        Assert.True(game.IsShown("SpeedLabel"));
        Assert.Equal("N", game.Text("GearLabel"));
    }

    [Fact]
    public void With_nothing_saved_the_player_drives_the_stores_first_vehicle_bare()
    {
        using HeadlessGame game = HeadlessGame.Start("Testbed", new MemoryPreferences());
        game.RunFrames(2);

        Assert.Equal(VehicleCatalog.All[0].Style.Paint, game.Object(Model + "Body").Get<MeshRenderer>()!.Material.Color);
        Assert.Equal("34 TK 001", game.Object(Model + "PlateRear/PlateText").Get<TextMesh>()!.Text);
        // The Fittings object is there even on a bare car, so it is its children that must be
        // missing.
        Assert.Empty(game.Object(Model + "Fittings").Transform.Children);
    }
}
