/*
 * Runs the "Career" scene without a window and works its save menu as a player would: choose a
 * slot, then save, open or delete it. Open starts a game over the test's own preferences and clock
 * and keeps it in the game field; Menu, Tracked and Label read that field, so they work only after
 * Open. Choosing a slot comes before saving, opening or deleting. Positions are written, and put
 * back, in the frame after the request, so the tests run a frame before they check them.
 */
using System.Globalization;
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

public sealed class SaveSlotTests : IDisposable
{
    private const string MenuPath = "Canvas/SaveMenu/";

    /// <summary>
    /// Belongs to the test and not to a game, so a second Open finds what the first game saved.
    /// </summary>
    private readonly MemoryPreferences prefs = new();
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2024, 3, 5, 14, 7, 0, TimeSpan.Zero));
    private HeadlessGame? game;

    /// <summary>
    /// With UTC as the local zone, 14:07 is also the local time that the labels are made from,
    /// whatever zone the machine is in.
    /// </summary>
    public SaveSlotTests() => clock.SetLocalTimeZone(TimeZoneInfo.Utc);

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_fresh_install_shows_three_empty_slots_that_open_nothing()
    {
        HeadlessGame yard = Open();
        Vector3 car = Tracked(0).Position;

        foreach (string slot in (string[])["Slot1", "Slot2", "Slot3"])
        {
            Assert.Equal("Save here", yard.Text(MenuPath + slot + "/Label"));
        }

        yard.Click("Slot2");
        yard.Click("OpenButton");
        // Opening a saved slot hides the menu, so a menu still shown means that the empty slot was
        // not opened.
        Assert.True(yard.IsShown("SaveMenu"));
        Assert.False(Menu.PozGetir);
        Assert.True(Vector3.Distance(car, Tracked(0).Position) < 0.05f, "the car stayed where it was");
    }

    /// <summary>
    /// The clock stands at 14:07 on 5 March 2024. The hour is shown on a 12-hour clock, 14 as 02,
    /// and the culture's date separator also parts hour from minute: 02/07 in en-GB, 02.07 in
    /// de-DE.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "05/03/24\n02/07")]
    [InlineData("de-DE", "05.03.24\n02.07")]
    public void Saving_dates_the_slot_in_the_cultures_separator_and_writes_positions_in_the_next_frame(string culture, string date)
    {
        HeadlessGame yard = Open(CultureInfo.GetCultureInfo(culture));
        yard.Click("Slot2");

        // Called directly, so that the crate can be moved between the request and the frame that
        // writes it. The position stored must be the moved one.
        Menu.Kayitt();
        Tracked(1).Position = new Vector3(7f, 0.5f, -2f);
        Assert.False(prefs.HasKey("Xpos1b"));
        yard.RunFrames(1);

        Assert.Equal(date, yard.Text(MenuPath + "Slot2/Label"));
        Assert.Equal(11, Label(2).FontSize);
        Assert.Equal(date, prefs.GetString("Tarih-2"));
        // Physics may settle the crate by a hair before the frame step writes it.
        var written = new Vector3(prefs.GetFloat("Xpos1b"), prefs.GetFloat("Ypos1b"), prefs.GetFloat("Zpos1b"));
        Assert.True(Vector3.Distance(new Vector3(7f, 0.5f, -2f), written) < 0.01f, $"wrote {written}");
        // A position key is made of the axis, the object's index and a letter for the slot: Ypos1b
        // is the height of object 1 in slot 2.
        Assert.True(prefs.HasKey("Zpos0b") && prefs.HasKey("Zpos2b"));
        Assert.False(prefs.HasKey("Tarih-1") || prefs.HasKey("Tarih-3") || prefs.HasKey("Xpos0a"));
        // The chosen slot is darkened to 0.5 while another keeps its full 1.
        Assert.Equal(0.5f, yard.Find("Slot2")!.Get<Image>()!.Color.R);
        Assert.Equal(1f, yard.Find("Slot1")!.Get<Image>()!.Color.R);
    }

    [Fact]
    public void Opening_a_slot_puts_the_objects_back_in_the_next_frame_and_hides_the_menu()
    {
        HeadlessGame yard = Open();
        Vector3[] saved = [.. Enumerable.Range(0, 3).Select(n => Tracked(n).Position)];
        yard.Click("Slot2");
        yard.Click("SaveButton");
        for (int n = 0; n < 3; n++)
        {
            Tracked(n).Position += new Vector3(5f, 0f, 5f);
        }

        // Called directly, so the next line can still see the objects away from their saved places
        // before the frame step moves them.
        Menu.Acc();
        Assert.NotEqual(saved[2], Tracked(2).Position);
        yard.RunFrames(1);

        for (int n = 0; n < 3; n++)
        {
            Assert.True(Vector3.Distance(saved[n], Tracked(n).Position) < 0.05f, $"object {n} is at {Tracked(n).Position}, saved at {saved[n]}");
        }

        Assert.False(yard.IsShown("SaveMenu"));
        // After a slot is opened, K takes two presses to bring the menu back: the first leaves it
        // hidden.
        yard.Key(Platform.Input.Key.K);
        Assert.False(yard.IsShown("SaveMenu"));
        yard.Key(Platform.Input.Key.K);
        Assert.True(yard.IsShown("SaveMenu"));
    }

    [Theory]
    [InlineData(120, false)] // far off and fast, short of the depot
    [InlineData(20, false)] // a short way off, still rolling
    [InlineData(20, true)] // on its side, spinning
    public void Opening_a_slot_stands_the_car_still_on_its_wheels_where_it_was_saved(int drivingFrames, bool tipped)
    {
        // The player drives a pickup here, the vehicle these cases were measured with.
        prefs.SetInt(SavedKeys.PlayerIndex.Name, VehicleCatalog.All.ToList().FindIndex(v => v.Style.Kind == CarBodyKind.Pickup));
        HeadlessGame yard = Open();
        // Two seconds' worth of settling at 60 frames a second lets the car come to rest on its
        // wheels, so the height saved is one it can keep within the 2 cm allowed below.
        yard.RunFrames(120);
        yard.Click("Slot2");
        yard.Click("SaveButton");
        yard.RunFrames(1);
        Vector3[] saved = [.. Enumerable.Range(0, 3).Select(n => Tracked(n).Position)];

        yard.Key(Platform.Input.Key.W, Platform.Automation.KeyAction.Down);
        yard.RunFrames(drivingFrames);
        yard.Key(Platform.Input.Key.W, Platform.Automation.KeyAction.Up);
        // The car rolls on for these frames with the key up, and must still be moving when the
        // slot is opened, or the test would prove nothing about stopping it.
        yard.RunFrames(20);
        Rigidbody car = Tracked(0).Object.Get<Rigidbody>()!;
        Rigidbody crate = Tracked(1).Object.Get<Rigidbody>()!;
        if (tipped)
        {
            Tracked(0).Rotation = Platform.Math.Rotations.Euler(0f, 30f, 85f);
            car.AngularVelocity = new Vector3(0f, 0f, 3f);
        }

        // The crate is set sliding too: putting back its position alone would let it drift away
        // from the saved place during the 240 frames.
        crate.Velocity = new Vector3(3f, 0f, 0f);
        yard.RunFrames(1);
        Assert.True(car.Velocity.Length() > 0.5f, "the car is moving when the slot is opened");

        Menu.Acc();
        // The highest point is taken over the whole run, because a car thrown up on landing could
        // be back at its saved height by the last frame.
        float highest = float.MinValue;
        for (int frame = 0; frame < 240; frame++)
        {
            yard.RunFrames(1);
            highest = MathF.Max(highest, Tracked(0).Position.Y);
        }

        Assert.True(highest - saved[0].Y < 0.02f, $"the car rose {highest - saved[0].Y} m");
        Assert.True(Vector3.Distance(saved[0], Tracked(0).Position) < 0.02f, $"the car is at {Tracked(0).Position}, saved at {saved[0]}");
        Assert.True(Vector3.Distance(saved[1], Tracked(1).Position) < 0.02f, $"the crate is at {Tracked(1).Position}, saved at {saved[1]}");
        Assert.True(car.Velocity.Length() < 0.1f, $"the car moves at {car.Velocity.Length()} m/s");
        // Both vectors have length 1, so a product above 0.999 allows a lean of about 2.5 degrees.
        Assert.True(Vector3.Dot(Tracked(0).Up, Vector3.UnitY) > 0.999f, "the car stands on its wheels");
    }

    [Fact]
    public void The_K_key_hides_the_menu_then_shows_it_again()
    {
        HeadlessGame yard = Open();

        yard.Key(Platform.Input.Key.K);
        Assert.False(yard.IsShown("SaveMenu"));
        yard.Key(Platform.Input.Key.K);
        Assert.True(yard.IsShown("SaveMenu"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Deleting_empties_the_slot_whatever_the_number_of_tracked_objects(int trackedCount)
    {
        HeadlessGame yard = Open();
        // Cut after the scene has filled it. With 0 objects there is no position to write, yet the
        // save still dates the slot and the delete must still empty it.
        Menu.Objeler = Menu.Objeler[..trackedCount];
        yard.Click("Slot2");
        yard.Click("SaveButton");
        Assert.NotEqual("Save here", yard.Text(MenuPath + "Slot2/Label"));

        yard.Click("DeleteButton");

        Assert.Equal("Save here", yard.Text(MenuPath + "Slot2/Label"));
        Assert.Equal(14, Label(2).FontSize);
        // The field goes back to its Turkish text while the label shows the English one, so each
        // is checked.
        Assert.Equal("Kayıt Et", Menu.Tarih2);
        Assert.False(prefs.HasKey("Tarih-2"));
        Assert.False(prefs.HasKey("Xpos0b") || prefs.HasKey("Ypos1b") || prefs.HasKey("Zpos2b"));
    }

    [Fact]
    public void Saved_slots_come_back_after_a_restart_and_a_second_save_replaces_the_first()
    {
        HeadlessGame yard = Open();
        yard.Click("Slot3");
        yard.Click("SaveButton");
        clock.Advance(TimeSpan.FromDays(1));
        // Slot 3 is still the chosen one, so this save replaces its date of 5 March with 6 March.
        yard.Click("SaveButton");
        // Open overwrites the game field and Dispose reaches only the last game, so the first is
        // closed here.
        game!.Dispose();

        yard = Open();

        Assert.Equal("06/03/24\n02/07", yard.Text(MenuPath + "Slot3/Label"));
        Assert.Equal(11, Label(3).FontSize);
        Assert.Equal(14, Label(1).FontSize);
    }

    private OyunuKayıtEt Menu => game!.Find("SaveSystem")!.Get<OyunuKayıtEt>()!;

    private HeadlessGame Open(CultureInfo? culture = null)
    {
        game = HeadlessGame.Start("Career", prefs, clock, culture: culture ?? CultureInfo.GetCultureInfo("en-GB"));
        game.RunFrames(3);
        return game;
    }

    private Transform Tracked(int n) => Menu.Objeler[n].Transform;

    private Text Label(int slot) => game!.Find(MenuPath + "Slot" + slot.ToString(CultureInfo.InvariantCulture) + "/Label")!.Get<Text>()!;
}
