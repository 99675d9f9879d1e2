/*
 * Builds a store scene with any number of items and gives the tests static helpers that press or
 * read it by button number. Start registers the fixture as the one scene and runs it, and Build
 * lays out the shop, the player object and two extra buttons. Names carry the data: an item and
 * its picture share the name from NameOf, and ItemOnButton reads the item's number back out of it.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Career;
using Tekerlek.Game.Scenes.Store;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

/// <summary>
/// A store with the game's own page of buttons over items named "Car0", "Car1", … (shown as "Name0", "Name1",
/// …); item i costs 100 + 10 i. The player object starts as "Spot".
/// </summary>
internal sealed class StoreFixture : SceneDefinition
{
    public const string SceneName = "StoreFixture";

    private readonly int count;

    private StoreFixture(int count) => this.count = count;

    public override string Name => SceneName;

    /// <summary>
    /// Prices differ from item to item, so a price also tells which item is shown: item 3 costs
    /// 130.
    /// </summary>
    public static int PriceOf(int item) => 100 + (10 * item);

    public static string NameOf(int item) => "Car" + item.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The seed is fixed unless a test gives one, so that random choices repeat from run to run.
    /// Two frames are run before the game is handed over.
    /// </summary>
    public static HeadlessHost Start(int items, IPreferences? preferences = null, int seed = 1)
    {
        var game = new HeadlessHost(new SceneRegistry().Add(new StoreFixture(items)), SceneName, preferences, seed: seed);
        game.RunFrames(2);
        return game;
    }

    /// <summary>The item a page button shows, from its picture; -1 when hidden.</summary>
    public static int ItemOnButton(HeadlessHost game, int k)
    {
        SceneObject button = game.Find("ItemButton" + k.ToString(CultureInfo.InvariantCulture))!;
        // Skips the three letters of "Car", so "Car12" gives 12. A change to the prefix in NameOf
        // must be made here too.
        return button.ActiveInHierarchy ? int.Parse(IconOn(game, k).AsSpan(3), CultureInfo.InvariantCulture) : -1;
    }

    /// <summary>Presses a page button and answers the purchase question that opens.</summary>
    public static void BuyOnButton(HeadlessHost game, int k)
    {
        game.Click("ItemButton" + k.ToString(CultureInfo.InvariantCulture));
        game.Click("ConfirmYesButton");
    }

    public const string RandomToggleBox = "Hud/StatusColumn/RandomBox/RandomToggle/Background";

    public static string PriceOn(HeadlessHost game, int k) => ButtonPart(game, k, "Price").Get<Text>()!.Content;

    public static string IconOn(HeadlessHost game, int k) => ButtonPart(game, k, "Icon").Get<Image>()!.Sprite!.Name;

    /// <summary>
    /// Also false when the whole button is hidden, since a part is active only if its parents are.
    /// </summary>
    public static bool LockShownOn(HeadlessHost game, int k) => ButtonPart(game, k, "Lock").ActiveInHierarchy;

    public static Color PriceColourOn(HeadlessHost game, int k) => ButtonPart(game, k, "Price").Get<Text>()!.Color;

    public static Template_Store StoreOf(HeadlessHost game) => game.Find("Store")!.Get<Template_Store>()!;

    /// <summary>
    /// Searches inside the one button, because parts such as "Price" have the same name in each of
    /// them.
    /// </summary>
    public static SceneObject ButtonPart(HeadlessHost game, int k, string part) =>
        game.Find("ItemButton" + k.ToString(CultureInfo.InvariantCulture))!.Transform.Find(part)!.Object;

    public override void Build(Scene scene)
    {
        var texture = new Texture(4, 4, "icons");
        // The pictures share one small texture and differ only by name, which is what IconOn
        // reads.
        Sprite[] icons = [.. Enumerable.Range(0, count).Select(i => new Sprite(texture, NameOf(i)))];
        int[] prices = [.. Enumerable.Range(0, count).Select(PriceOf)];
        var ui = new UiBuilder(scene);
        Template_Store store = StoreScreen.BuildShop<Template_Store>(ui, "Test", "Buy?", new Sprite(texture, "Lock"), icons, [.. Enumerable.Range(0, count).Select(i => "Name" + i.ToString(CultureInfo.InvariantCulture))], prices);
        // Taking an item does nothing to the player here; the items serve for their names.
        store.items = [.. Enumerable.Range(0, count).Select(i => new Template(NameOf(i), _ => { }))];
        store.player = ModelBuilder.Group(scene, "Spot", new Vector3(1f, 0f, 2f), new Vector3(0f, 30f, 0f));
        StoreScreen.BuildHud(ui, store, "Random item", "Open");

        // Controls named by an item's number, as the store's selection by name expects, and one that is not.
        Canvas picks = ui.Canvas("Picks", sortOrder: 2);
        ui.Button(picks, "3", "3", Placement.At(Anchor.TopRight, -10f, -10f, 60f, 40f)).Clicked += store.Select;
        ui.Button(picks, "Three", "?", Placement.At(Anchor.TopRight, -80f, -10f, 60f, 40f)).Clicked += store.Select;
    }
}
