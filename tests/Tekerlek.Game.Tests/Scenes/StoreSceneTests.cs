/*
 * Plays the vehicle showroom and the paint shop headless, by clicking their controls and moving
 * the turn slider, then reads back the labels, the object on the stand and the saved preferences.
 * Both scenes are reached through an object named Store, and the item buttons are numbered from
 * zero in list order, so ItemButton1 is the second item. Tests that check or prepare a purchase
 * keep hold of the MemoryPreferences they pass in, since that is where coins, owned items and the
 * chosen index end up. A few frames run after each start before anything is looked up.
 */
using System.Globalization;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

using static System.FormattableString;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class StoreSceneTests
{
    [Fact]
    public void The_showroom_sells_every_catalogue_vehicle_with_an_icon_photographed_from_its_model()
    {
        using HeadlessGame game = HeadlessGame.Start("Store", WalletNotes.Read());
        game.RunFrames(3);
        Template_Store store = game.Find("Store")!.Get<Template_Store>()!;

        Assert.True(VehicleCatalog.All.Count >= 25);
        // Compares whole sequences, so order counts as well as content: button N, icon N and
        // catalogue entry N have to be the same vehicle, which the other tests here rely on.
        Assert.Equal(VehicleCatalog.All.Select(v => v.Id), store.icon.Select(i => i.Name));
        Assert.Equal(VehicleCatalog.All.Select(v => v.Id), store.items.Select(t => t.Name));
        Assert.Equal(VehicleCatalog.All.Count, VehicleCatalog.All.Select(v => v.Id).Distinct(StringComparer.Ordinal).Count());
        Assert.All(store.icon, icon => Assert.True(icon.Texture.IsRenderTarget));
        // Assert.Subset takes the allowed superset first, so this requires the catalogue to
        // contain at least these six body kinds and lets it have more.
        Assert.Subset(VehicleCatalog.All.Select(v => v.Style.Kind).ToHashSet(), new HashSet<CarBodyKind> { CarBodyKind.Hatchback, CarBodyKind.Sedan, CarBodyKind.Pickup, CarBodyKind.Van, CarBodyKind.Sports, CarBodyKind.Bus });
        Assert.False(game.IsShown("IconStudio"));
        Assert.Equal(VehicleCatalog.All[1].Id, game.Find("Store/StorePanel/SwipeArea/ItemButton1/Icon")!.Get<Image>()!.Sprite!.Name);
        Assert.Equal(LockPicture.Name, game.Find("Store/StorePanel/SwipeArea/ItemButton1/Lock")!.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_new_player_drives_the_first_vehicle_and_the_granted_coins_buy_the_next()
    {
        var prefs = new MemoryPreferences();
        using HeadlessGame game = HeadlessGame.Start("Store", WalletNotes.Read(prefs));
        game.RunFrames(3);
        string first = VehicleCatalog.All[0].Id;
        string second = VehicleCatalog.All[1].Id;
        Assert.Equal(first, Shown(game).Name);

        game.ShowDevelopmentView();
        game.Click("GrantCoinsButton");
        game.Click("ItemButton1");
        game.Click("ConfirmYesButton");
        game.RunFrames(1);

        // The grant is 1000 coins. With the second vehicle priced at 400, as the stand shows in
        // another test, 600 remain.
        Assert.Equal(1000 - VehicleCatalog.All[1].Price, prefs.GetInt("Coins"));
        // Owned ids are saved back to back with no separator between them, and one comma closes
        // the string. Tests that prepare ownership have to write the same form.
        Assert.Equal(first + second + ",", prefs.GetString("Items"));
        Assert.Equal(second, Shown(game).Name);
        // The previous vehicle must be gone from the scene under its name, not left standing
        // beside the new one.
        Assert.Null(game.Host.FindPath(first));
    }

    [Fact]
    public void The_turn_slider_turns_the_vehicle_on_the_stand_also_after_a_new_one_is_chosen()
    {
        var prefs = new MemoryPreferences();
        // Both vehicles are saved as owned, so the click below chooses the second at once and no
        // purchase has to be confirmed.
        prefs.SetString("Items", VehicleCatalog.All[0].Id + VehicleCatalog.All[1].Id + ",");
        using HeadlessGame game = HeadlessGame.Start("Store", WalletNotes.Read(prefs));
        game.RunFrames(3);
        Slider slider = game.Find("RotationSlider")!.Get<Slider>()!;

        // One slider unit is 45 degrees: -1 gives -45, which reads as 315, and 2 gives 90.
        slider.Value = -1f;
        Assert.Equal(315f, Shown(game).Transform.EulerAngles.Y, 2);

        game.Click("ItemButton1");
        game.RunFrames(1);
        SceneObject shown = Shown(game);
        Assert.Equal(VehicleCatalog.All[1].Id, shown.Name);
        // The slider was not touched after the click, so the new vehicle must have taken over the
        // angle it was set to.
        Assert.Equal(315f, shown.Transform.EulerAngles.Y, 2);
        slider.Value = 2f;
        Assert.Equal(90f, shown.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void The_vehicle_on_the_stand_turns_slowly_both_chosen_and_only_looked_at_before_buying()
    {
        using HeadlessGame game = HeadlessGame.Start("Store", WalletNotes.Read());
        game.RunFrames(3);
        Slider slider = game.Find("RotationSlider")!.Get<Slider>()!;
        float before = Shown(game).Transform.EulerAngles.Y;
        game.RunFor(1.0);
        float owned = Shown(game).Transform.EulerAngles.Y;
        // WrapDegrees keeps the difference small when the turn passes 360: from 350 to 10 is 20
        // degrees, not -340.
        Assert.InRange(Platform.Math.Rotations.WrapDegrees(owned - before), 10f, 30f);
        // The slider follows the slow turn as well as driving it. A vehicle at 18 degrees puts it
        // at 0.4, and one at 342 puts it at -0.4, hence the signed angle.
        Assert.Equal(Signed(owned) / 45f, slider.Value, 3);
        Assert.Equal("Tiny", game.Text("StandName"));
        Assert.False(game.IsShown("StandLock"));

        // Not enough coins: the locked vehicle stands there to be looked at, with its lock and price.
        game.Click("ItemButton1");
        SceneObject looked = Shown(game);
        Assert.Equal(VehicleCatalog.All[1].Id, looked.Name);
        Assert.Equal("Sparrow", game.Text("StandName"));
        Assert.True(game.IsShown("StandLock"));
        Assert.Equal("400", game.Text("StandPrice"));
        Assert.Contains("400", game.Text("ConfirmBalance"), StringComparison.Ordinal);
        Assert.False(game.Find("ConfirmYesButton")!.Get<Button>()!.IsInteractable);
        float start = looked.Transform.EulerAngles.Y;
        game.RunFor(1.0);
        Assert.InRange(Platform.Math.Rotations.WrapDegrees(looked.Transform.EulerAngles.Y - start), 10f, 30f);
        Assert.Equal(0, game.Preferences.GetInt("Coins"));
    }

    [Fact]
    public void The_figures_by_the_stand_are_those_the_vehicle_on_it_drives_with()
    {
        using HeadlessGame game = HeadlessGame.Start("Store", WalletNotes.Read());
        game.RunFrames(3);
        Assert.Equal(["1200 kg", "78 kW", "108 km/h", "1.5 g"], Figures(game));

        game.Click("ItemButton9");

        // The expected text is built from the handling data the vehicle drives with, so retuning
        // it does not break the test. The invariant culture keeps the decimal point, and the grip
        // format shows one or two decimals.
        VehicleHandling rock = VehicleCatalog.All[9].Handling;
        Assert.Equal([Invariant($"{rock.MassKg:0} kg"), Invariant($"{rock.PowerKw:0} kW"), Invariant($"{rock.TopSpeedKmh:0} km/h"), Invariant($"{rock.Grip:0.0#} g")], Figures(game));
    }

    private static string[] Figures(HeadlessGame game) =>
        [game.Text("MassLabel"), game.Text("PowerLabel"), game.Text("TopSpeedLabel"), game.Text("GripLabel")];

    [Fact]
    public void Moving_the_turn_slider_holds_the_turning_for_a_while()
    {
        using HeadlessGame game = HeadlessGame.Start("Store", WalletNotes.Read());
        game.RunFrames(3);
        Slider slider = game.Find("RotationSlider")!.Get<Slider>()!;

        slider.Value = 1f;
        // The hold has to outlast these two seconds and end within the next two. The 45.5 limit
        // below asks for a visible turn, beyond rounding noise.
        game.RunFor(2.0);
        Assert.Equal(45f, Shown(game).Transform.EulerAngles.Y, 2);
        Assert.Equal(1f, slider.Value);

        game.RunFor(2.0);
        Assert.True(Shown(game).Transform.EulerAngles.Y > 45.5f);
        Assert.True(slider.Value > 1f);
    }

    [Theory]
    [InlineData("tr", "GALERİ", "Serçe", "Evet", "BOYA ATÖLYESİ")]
    [InlineData("ru", "АВТОСАЛОН", "Воробей", "Да", "ПОКРАСОЧНАЯ")]
    [InlineData("en", "SHOWROOM", "Sparrow", "Yes", "PAINT SHOP")]
    public void The_stores_speak_the_games_language(string language, string title, string secondVehicle, string yes, string paintTitle)
    {
        CultureInfo culture = CultureInfo.GetCultureInfo(language);
        // The block disposes the showroom game before the paint shop starts, so the two never run
        // side by side.
        using (HeadlessGame store = HeadlessGame.Start("Store", culture: culture))
        {
            store.RunFrames(3);
            Assert.Equal(title, store.Text("Store/StorePanel/Title"));
            Assert.Equal(secondVehicle, Label(store, "ItemButton1", "Name"));
            Assert.Equal(yes, Label(store, "ConfirmYesButton", "Label"));
        }

        using HeadlessGame paint = HeadlessGame.Start("PaintShop", culture: culture);
        paint.RunFrames(3);
        Assert.Equal(paintTitle, paint.Text("Store/StorePanel/Title"));
    }

    /// <summary>
    /// Looks the label up under its own control, because the item buttons use the same child names,
    /// such as Name and Price, and a search by name alone would not tell which button was meant.
    /// </summary>
    private static string Label(HeadlessGame game, string control, string label) =>
        game.Find(control)!.Transform.Find(label)!.Object.Get<Text>()!.Content;

    /// <summary>
    /// Maps 0 to 360 onto -180 to 180, the form the slider uses: 315 becomes -45, while 180 stays
    /// 180.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>
    /// Reads the store's current vehicle on each call. Choosing another replaces the object, so a
    /// result kept from before a click may be the old one.
    /// </summary>
    private static SceneObject Shown(HeadlessGame game) => game.Find("Store")!.Get<Template_Store>()!.player!;

    [Fact]
    public void The_paint_shop_sells_for_dollars_shows_the_bought_paint_on_its_board_and_keeps_its_own_lists()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("Para", 500);
        using HeadlessGame game = HeadlessGame.Start("PaintShop", prefs);
        game.RunFrames(3);
        SpriteRenderer board = game.Find("PaintBoard")!.Get<SpriteRenderer>()!;
        Assert.Equal("Fabrika", board.Sprite!.Name);

        Assert.Equal("$150", Label(game, "ItemButton1", "Price"));
        game.Click("ItemButton1");
        // A click already previews the paint on the board, but the saved index stays 0 until the
        // purchase is confirmed.
        Assert.Equal("Yaris", board.Sprite!.Name);
        Assert.Equal(0, prefs.GetInt("PaintIndex"));
        game.Click("ConfirmYesButton");
        game.RunFrames(1);

        Assert.Equal("Yaris", board.Sprite!.Name);
        // 500 less the price of 150 leaves 350.
        Assert.Equal(350, prefs.GetInt("Para"));
        Assert.Equal("$350", game.Text("CoinsText"));
        Assert.False(prefs.HasKey("Coins"));
        Assert.Equal("FabrikaYaris,", prefs.GetString("PaintItems"));
        Assert.Equal(1, prefs.GetInt("PaintIndex"));
        // The paint shop saves under PaintItems and PaintIndex. Writing to the showroom's keys
        // would mix paints into the owned vehicles.
        Assert.False(prefs.HasKey("Items") || prefs.HasKey("PlayerIndex"));
    }
}
