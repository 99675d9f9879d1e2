/*
 * Covers the choices and unlocks that the garage saves: neon light, driver model and car parts.
 * The neon and driver tests click through the Garage scene, then start a second game on the same
 * store to show that the choice was loaded and not just remembered. The remaining tests add
 * modelKayit, parcaKayit and parcaKontrol to bare objects in a "Sandbox" game, where the object's
 * name decides which key is written or read.
 */
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.State;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class UnlockTests
{
    private const string CarNeon = "Car/CarModel/Fittings/Neon";

    /// <summary>
    /// The order must match NeonLight.All, since the tests pair the two by index: 1 is blue and 2
    /// is green.
    /// </summary>
    private static readonly string[] Neon = ["NeonRed", "NeonBlue", "NeonGreen", "NeonPurple"];

    /// <summary>The dot on a neon light's button that shows it chosen.</summary>
    private static string Dot(string light) => "Canvas/CustomisePanel/NeonButton" + light["Neon".Length..] + "/" + light;

    /// <summary>
    /// Reads the colour from one tube of the fitting, which stands for the light the car wears.
    /// </summary>
    private static Color NeonTube(HeadlessGame game) => game.Object(CarNeon + "/TubeL").Get<MeshRenderer>()!.Material.Color;

    [Fact]
    public void Choosing_a_neon_light_marks_only_it_and_the_car_wears_it_until_another_is_chosen()
    {
        var store = new MemoryPreferences();
        using (HeadlessGame game = GarageRun.Start("Garage", store))
        {
            Assert.All(Neon, n => Assert.False(game.IsShown(Dot(n)), n));
            Assert.False(game.IsShown(CarNeon));

            game.Click("NeonButtonBlue");
            game.RunFrames(1);
            // The fallback of -1 tells a key that was never written from one written as 0, so this
            // shows that a choice writes all four keys and not just its own.
            Assert.Equal([0, 1, 0, 0], Neon.Select(n => store.GetInt(n, -1)));
            Assert.Equal([false, true, false, false], Neon.Select(n => game.IsShown(Dot(n))));
            Assert.Equal(NeonLight.All[1].Color, NeonTube(game));

            game.Click("NeonButtonGreen");
            game.RunFrames(1);
            Assert.Equal(NeonLight.All[2].Color, NeonTube(game));
            // Going back to a light chosen before shows that the green choice cleared blue's mark
            // and that blue can be set again.
            game.Click("NeonButtonBlue");
            game.RunFrames(1);
            Assert.Equal([false, true, false, false], Neon.Select(n => game.IsShown(Dot(n))));
            Assert.Equal(NeonLight.All[1].Color, NeonTube(game));
        }

        using HeadlessGame again = GarageRun.Start("Garage", store);
        Assert.Equal([false, true, false, false], Neon.Select(n => again.IsShown(Dot(n))));
        Assert.Equal(NeonLight.All[1].Color, NeonTube(again));
    }

    [Fact]
    public void The_chosen_driver_is_marked_and_drivers_one_and_two_hide_their_offer()
    {
        var store = new MemoryPreferences();
        using (HeadlessGame game = GarageRun.Start("Garage", store))
        {
            AssertMarked(game, -1);
            Assert.True(game.IsShown("DriverOffer1"));
            Assert.True(game.IsShown("DriverOffer2"));

            game.Click("DriverButton2");
            game.RunFrames(1);
            // The keys are the bare numbers "0" to "4". Choosing driver 2 writes 1 under "2" and 0
            // under the other four.
            Assert.Equal([0, 0, 1, 0, 0], Enumerable.Range(0, 5).Select(k => store.GetInt(k.ToString(System.Globalization.CultureInfo.InvariantCulture), -1)));
            AssertMarked(game, 2);
            Assert.True(game.IsShown("DriverOffer1"));
            Assert.False(game.IsShown("DriverOffer2"));

            game.Click("DriverButton1");
            game.RunFrames(1);
            AssertMarked(game, 1);
            Assert.False(game.IsShown("DriverOffer1"));
            Assert.True(game.IsShown("DriverOffer2"));

            // Driver 0 has no marker among the four that are checked, so choosing it looks like no
            // choice at all: the markers go out and the offer of driver 1 returns.
            game.Click("DriverButton0");
            game.RunFrames(1);
            AssertMarked(game, -1);
            Assert.True(game.IsShown("DriverOffer1"));

            // Driver 2 is chosen once more so that the store holds a marked driver for the second
            // game to load.
            game.Click("DriverButton2");
            game.RunFrames(1);
        }

        using HeadlessGame again = GarageRun.Start("Garage", store);
        AssertMarked(again, 2);
        Assert.True(again.IsShown("DriverOffer1"));
        Assert.False(again.IsShown("DriverOffer2"));
    }

    [Theory]
    [InlineData("3", "3")]
    [InlineData("0", "0")]
    [InlineData("7", null)]
    public void A_model_choice_clears_the_five_keys_and_marks_its_own_number(string objectName, string? marked)
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        // The number comes from the object's name, not from the argument, which is why the
        // argument can be any text.
        game.Host.CreateObject(objectName).Add<modelKayit>().kayit("ignored");

        for (int k = 0; k < 5; k++)
        {
            string key = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // An object named "3" gives 0, 0, 0, 1, 0. One named "7" matches none of the five, so
            // all are written as 0 and no choice remains.
            Assert.Equal(key == marked ? 1 : 0, game.Preferences.GetInt(key, -1));
        }

        Assert.False(game.Preferences.HasKey("7"));
    }

    [Fact]
    public void A_model_object_whose_name_is_no_number_chooses_nothing()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        // A choice saved beforehand shows that a name which is no number leaves the keys alone,
        // where "7" would have cleared them.
        game.Preferences.SetInt("1", 1);

        game.Host.CreateObject("Ayla").Add<modelKayit>().kayit("Ayla");

        Assert.Equal(1, game.Preferences.GetInt("1"));
        Assert.False(game.Preferences.HasKey("0"));
    }

    [Fact]
    public void A_part_shown_once_is_unlocked_for_every_list_that_names_it()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        SceneObject bought = game.Host.CreateObject("PartSpoiler");
        // The object is hidden before parcaKayit is added, so the part is not saved until the test
        // shows it below.
        bought.SetActive(false);
        bought.Add<parcaKayit>();
        // This object shares the part's name but not its component, so only the saved key can link
        // the two.
        SceneObject elsewhere = game.Host.CreateObject("PartSpoiler");
        elsewhere.SetActive(false);
        SceneObject locked = game.Host.CreateObject("PartExhaust");
        locked.SetActive(false);
        game.Host.CreateObject("PartDisplay").Add<parcaKontrol>().parcaListesi = [elsewhere, locked];
        game.RunFrames(2);
        Assert.False(elsewhere.ActiveSelf);

        // Showing the object saves its name as a key with the value 1. The display then finds that
        // key for its own object of the same name, while PartExhaust, which has no key, stays
        // hidden.
        bought.SetActive(true);
        game.RunFrames(2);

        Assert.Equal(1, game.Preferences.GetInt("PartSpoiler"));
        Assert.True(elsewhere.ActiveSelf);
        Assert.False(locked.ActiveSelf);
        Assert.True(game.Log.Contains("PartSpoiler adlı parça aktif oldu"));
    }

    [Fact]
    public void An_object_named_like_no_part_unlocks_nothing_and_says_so()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        game.Host.CreateObject("Spoiler").Add<parcaKayit>();

        game.RunFrames(2);

        Assert.False(game.Preferences.HasKey("Spoiler"));
        Assert.True(game.Log.Contains("Spoiler is no part the save keeps"));
    }

    /// <summary>
    /// Expects the marker of the given driver, from 1 to 4, to be the only one shown. Any other
    /// number, such as -1, means that no marker may be shown.
    /// </summary>
    private static void AssertMarked(HeadlessGame game, int driver)
    {
        for (int k = 1; k <= 4; k++)
        {
            Assert.Equal(k == driver, game.IsShown("ChosenMarker" + k.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
    }
}
