using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The places of the title screen: a panel along the bottom, right of the left column kept for the intro cards,
/// with a column of tiles for each group of the menu — career, driving, the car, and the rest (help, the
/// mini-games page, the settings and quitting). A scene's tile is "SceneButton_" and its name, its title the
/// text "Menu.Scene" and the name (the entry's own title when there is none); groups no column names go to
/// the last one. The mini-games have one tile, "MiniGamesButton", that opens "MiniGamesPage" with theirs;
/// "ReplaysTile" opens the kept exam runs ("ReplaysPage"); "SettingsTile" opens the settings.
/// </summary>
internal static class MainMenuTiles
{
    /// <summary>The strip along the left edge kept for the first-run intro cards.</summary>
    public const float LeftColumnWidth = 352f;

    private const float TileWidth = 160f;
    private const float TileHeight = 96f;
    private const float Gap = 12f;
    private const float Padding = 16f;
    private const float HeadingHeight = 34f;
    private const float Margin = 24f;

    /// <summary>The most height a column gives its tiles: three full tiles, shared out when a column has more.</summary>
    private const float ColumnSpace = (3 * TileHeight) + (2 * Gap);

    private const int PageColumns = 4;

    private const string QuitName = "QuitButton";
    private const string MiniGamesName = "MiniGamesButton";
    private const string SettingsName = "SettingsTile";
    private const string ReplaysName = "ReplaysTile";

    private static readonly MenuColumn[] Columns =
    [
        new("CareerColumn", "Menu.ColumnCareer", Palette.Accent, MenuGroups.Career),
        new("DrivingColumn", "Menu.ColumnDriving", Color.FromHex("#4FA3FF"), MenuGroups.Driving),
        new("CarColumn", "Menu.ColumnCar", Palette.Money, MenuGroups.Car),
        new("MoreColumn", "Menu.ColumnMore", Palette.Coin, MenuGroups.Help),
    ];

    /// <summary>Builds the tiles; a scene built in steps is loaded behind <paramref name="loading"/>, the others at once; the settings tile opens <paramref name="settings"/>, the replays tile <paramref name="replays"/>.</summary>
    public static void Build(UiBuilder ui, Canvas canvas, SceneRegistry registry, LoadingScreenBarSystem loading, Image settings, Image replays)
    {
        ArgumentNullException.ThrowIfNull(registry);
        List<SceneDefinition>[] placed = Sort(registry, out List<SceneDefinition> miniGames);
        var tiles = new List<List<MenuTile>>();
        var shown = new List<MenuColumn>();
        for (int i = 0; i < Columns.Length; i++)
        {
            bool last = i == Columns.Length - 1;
            if (placed[i].Count > 0 || last)
            {
                shown.Add(Columns[i]);
                tiles.Add(TilesOf(Columns[i], placed[i], last, miniGames.Count > 0));
            }
        }

        float space = MathF.Min(ColumnSpace, (tiles.Max(t => t.Count) * (TileHeight + Gap)) - Gap);
        StackLayout panel = ui.Row(canvas, "MenuPanel", spacing: Gap, padding: Padding, place: Placement.At(Anchor.Bottom, (LeftColumnWidth - Margin) / 2f, Margin, 0f, 0f), vertical: LayoutAlign.Start, background: Palette.Panel);
        for (int k = 0; k < shown.Count; k++)
        {
            StackLayout group = ui.Column(panel, shown[k].Name, spacing: Gap, place: Placement.Sized(TileWidth, 0f));
            ui.Label(group, "Heading", GameText.Get(shown[k].Heading), 24, Placement.Sized(0f, HeadingHeight - 6f), TextAnchor.MiddleLeft, shown[k].Tint);
            Button[] buttons = BuildColumn(ui, group, tiles[k], space);
            for (int i = 0; i < buttons.Length; i++)
            {
                Wire(ui, buttons[i], tiles[k][i], new TileTargets(miniGames, registry, loading, settings, replays));
            }
        }
    }

    /// <summary>What a tile's click does: load its scene, open the mini-games page or the settings, or end the game.</summary>
    private static void Wire(UiBuilder ui, Button button, MenuTile tile, TileTargets targets)
    {
        if (tile.Scene is { } scene && targets.Registry[targets.Registry.IndexOf(scene)] is SteppedSceneDefinition)
        {
            // A large scene: the bar fills while it is built over the frames that follow.
            button.Clicked += LoadBehindScreen.On(button, targets.Loading, scene).Load;
        }
        else if (tile.Scene is { } other)
        {
            button.Clicked += SceneLink.On(button, other).Load;
        }
        else if (tile.Name == QuitName)
        {
            button.Clicked += button.Host.Quit;
        }
        else if (tile.Name == SettingsName)
        {
            button.Clicked += ShowHide.Of(targets.Settings).Show;
        }
        else if (tile.Name == ReplaysName)
        {
            button.Clicked += ShowHide.Of(targets.Replays).Show;
        }
        else
        {
            button.Clicked += ShowHide.Of(BuildMiniGamesPage(ui, targets.MiniGames)).Show;
        }
    }

    /// <summary>A column's tiles: its scenes, and in the last column the mini-games tile (when there are any), the replays, the settings and quitting.</summary>
    private static List<MenuTile> TilesOf(MenuColumn column, List<SceneDefinition> scenes, bool last, bool miniGames)
    {
        List<MenuTile> tiles = [.. scenes.Select(s => MenuTile.For(s, column.Tint))];
        if (last && miniGames)
        {
            tiles.Add(new MenuTile(MiniGamesName, GameText.Get("Menu.MiniGames"), MenuIcons.MiniGame, column.Tint, Scene: null));
        }

        if (last)
        {
            tiles.Add(new MenuTile(ReplaysName, GameText.Get("Replays.Title"), MenuIcons.Replay, column.Tint, Scene: null));
            tiles.Add(new MenuTile(SettingsName, GameText.Get("Common.Settings"), MenuIcons.Settings, column.Tint, Scene: null));
            tiles.Add(new MenuTile(QuitName, GameText.Get("Menu.Quit"), MenuIcons.Quit, Palette.Danger, Scene: null));
        }

        return tiles;
    }

    /// <summary>Each menu scene in its column, by its order and then in build order; the mini-games apart.</summary>
    private static List<SceneDefinition>[] Sort(SceneRegistry registry, out List<SceneDefinition> miniGames)
    {
        var placed = new List<SceneDefinition>[Columns.Length];
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = [];
        }

        miniGames = [];
        foreach (SceneDefinition scene in registry.Scenes)
        {
            if (scene.Menu is not { } entry)
            {
                continue;
            }

            if (entry.Group == MenuGroups.MiniGames)
            {
                miniGames.Add(scene);
                continue;
            }

            int column = Array.FindIndex(Columns, c => c.Group == entry.Group);
            placed[column >= 0 ? column : Columns.Length - 1].Add(scene);
        }

        foreach (List<SceneDefinition> scenes in placed)
        {
            // A stable sort, so equal orders keep build order.
            SceneDefinition[] sorted = [.. scenes.OrderBy(s => s.Menu!.Order)];
            scenes.Clear();
            scenes.AddRange(sorted);
        }

        miniGames = [.. miniGames.OrderBy(s => s.Menu!.Order)];
        return placed;
    }

    /// <summary>The tiles of a column under its heading, each as high as the column's space allows, a full tile high at most.</summary>
    private static Button[] BuildColumn(UiBuilder ui, StackLayout group, List<MenuTile> tiles, float space)
    {
        float height = MathF.Min(TileHeight, (space - ((tiles.Count - 1) * Gap)) / tiles.Count);
        var buttons = new Button[tiles.Count];
        for (int i = 0; i < tiles.Count; i++)
        {
            buttons[i] = Tile(ui, group, tiles[i], Placement.Sized(TileWidth, height));
        }

        return buttons;
    }

    /// <summary>A tile: the icon in the group's colour over the title, on a button with a stripe of that colour along its top.</summary>
    private static Button Tile(UiBuilder ui, Component parent, MenuTile tile, Placement place)
    {
        Button button = ui.Button(parent, tile.Name, "", place, 22, Palette.ButtonHover);
        button.Colors = Palette.ButtonTints;
        ui.Panel(button, "Stripe", Placement.At(Anchor.TopWide, 0f, 0f, 0f, 4f), tile.Tint).RaycastTarget = false;
        float iconSize = MathF.Min(48f, place.Size.Y - 44f);
        if (iconSize >= 20f)
        {
            ui.Image(button, "Icon", Placement.At(Anchor.Top, 0f, -10f, iconSize, iconSize), MenuIconSet.Of(ui.Scene.Host).Get(tile.Icon), tile.Tint).RaycastTarget = false;
        }

        Text label = button.Object.Transform.Find("Label")!.Object.Get<Text>()!;
        label.Content = tile.Title;
        label.Alignment = iconSize >= 20f ? TextAnchor.LowerCenter : TextAnchor.MiddleCenter;
        Placement inside = Placement.Inset(4f, 6f, 4f, 6f);
        label.RectTransform.Place(inside.Anchor, inside.Offset, inside.Size);
        return button;
    }

    /// <summary>
    /// The page of mini-games, hidden until its tile is clicked: a shade over the whole menu, so nothing under it
    /// takes a click, with "MiniGamesPanel" in the middle holding their tiles and "MiniGamesCloseButton".
    /// </summary>
    private static Image BuildMiniGamesPage(UiBuilder ui, List<SceneDefinition> miniGames)
    {
        Canvas canvas = ui.Canvas("MiniGamesCanvas", 25);
        // At least two tiles wide, so the title and the close button have room.
        int columns = System.Math.Max(2, System.Math.Min(PageColumns, miniGames.Count));
        Image page = ui.Panel(canvas, "MiniGamesPage", Placement.Fill, Palette.Backdrop.WithAlpha(0.6f));
        page.Object.Add<EscapeCloses>();
        StackLayout panel = ui.Column(page, "MiniGamesPanel", spacing: Gap, padding: Padding, place: Placement.At(Anchor.Center, 0f, 0f, 0f, 0f), background: Palette.Panel);
        StackLayout header = ui.Row(panel, "MiniGamesHeader", spacing: Gap, place: Placement.Sized(0f, 44f), vertical: LayoutAlign.Center);
        ui.Label(header, "MiniGamesTitle", GameText.Get("Menu.MiniGames"), 32, Placement.Grow(height: 44f), TextAnchor.MiddleLeft, Palette.Coin);
        Button close = ui.Button(header, "MiniGamesCloseButton", GameText.Get("Menu.Close"), Placement.Sized(150f, 40f), 22, Palette.Button);
        close.Clicked += ShowHide.Of(page).Hide;

        GridLayout grid = ui.Grid(panel, "MiniGamesGrid", columns, new Vector2(TileWidth, TileHeight), Gap, horizontal: LayoutAlign.Start);
        for (int i = 0; i < miniGames.Count; i++)
        {
            Button tile = Tile(ui, grid, MenuTile.For(miniGames[i], Palette.Coin), Placement.Sized(TileWidth, TileHeight));
            tile.Clicked += SceneLink.On(tile, miniGames[i].Name).Load;
        }

        page.Object.SetActive(false);
        return page;
    }

    /// <summary>One column of tiles: its object name, the text key of its heading, its colour and the menu group it shows.</summary>
    private sealed record MenuColumn(string Name, string Heading, Color Tint, string Group);

    /// <summary>Where the tiles lead: the mini-games, the scenes (and how the large ones load) and the settings page.</summary>
    private sealed record TileTargets(List<SceneDefinition> MiniGames, SceneRegistry Registry, LoadingScreenBarSystem Loading, Image Settings, Image Replays);

    /// <summary>A tile: its object name, title, icon and colour, and the scene it loads (none for the page and quitting).</summary>
    private sealed record MenuTile(string Name, string Title, string Icon, Color Tint, string? Scene)
    {
        public static MenuTile For(SceneDefinition scene, Color tint) =>
            new(MainMenuScene.SceneButtonPrefix + scene.Name, TitleOf(scene), scene.Menu!.Icon, tint, scene.Name);

        /// <summary>The scene's title in the game's language, or the one its entry gives when the texts have none.</summary>
        private static string TitleOf(SceneDefinition scene)
        {
            string key = "Menu.Scene" + scene.Name;
            string title = GameText.Get(key);
            return title == key ? scene.Menu!.Title : title;
        }
    }
}
