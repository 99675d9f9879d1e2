using System.Numerics;
using Tekerlek.Game.Content;
using Tekerlek.Game.Content.Icons;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The places of the title screen: a panel along the bottom, right of the left column kept for the intro cards,
/// with a column of tiles for each group of the menu — career, driving, the car, and the rest (help, the
/// mini-games page and quitting). A scene's tile is "SceneButton_" and its name; groups no column names go to
/// the last one. The mini-games have one tile, "MiniGamesButton", that opens "MiniGamesPage" with theirs.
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

    private static readonly MenuColumn[] Columns =
    [
        new("CareerColumn", "Kariyer", Palette.Accent, MenuGroups.Career),
        new("DrivingColumn", "Sürüş", Color.FromHex("#4FA3FF"), MenuGroups.Driving),
        new("CarColumn", "Araba", Palette.Money, MenuGroups.Car),
        new("MoreColumn", "Diğer", Palette.Coin, MenuGroups.Help),
    ];

    public static void Build(UiBuilder ui, Canvas canvas, SceneRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        List<SceneDefinition>[] placed = Sort(registry, out List<SceneDefinition> miniGames);
        var shown = new List<int>();
        for (int i = 0; i < Columns.Length; i++)
        {
            if (placed[i].Count > 0 || i == Columns.Length - 1)
            {
                shown.Add(i);
            }
        }

        var tiles = new List<(string Name, string Title, string Icon, Color Tint)>[shown.Count];
        int tallest = 0;
        for (int k = 0; k < shown.Count; k++)
        {
            tiles[k] = TilesOf(Columns[shown[k]], placed[shown[k]], last: k == shown.Count - 1, miniGames.Count > 0);
            tallest = System.Math.Max(tallest, tiles[k].Count);
        }

        float space = MathF.Min(ColumnSpace, (tallest * (TileHeight + Gap)) - Gap);
        float width = (shown.Count * TileWidth) + ((shown.Count - 1) * Gap) + (2 * Padding);
        float height = Padding + HeadingHeight + space + Padding;
        Image panel = ui.Panel(canvas, "MenuPanel", Placement.At(Anchor.Bottom, (LeftColumnWidth - Margin) / 2f, Margin, width, height), Palette.Panel);

        var first = Placement.At(Anchor.TopLeft, Padding, -Padding, TileWidth, HeadingHeight + space);
        for (int k = 0; k < shown.Count; k++)
        {
            MenuColumn column = Columns[shown[k]];
            RectTransform group = ui.Group(panel, column.Name, UiBuilder.Row(first, k, Gap));
            ui.Label(group, "Heading", column.Heading, 24, Placement.At(Anchor.TopLeft, 2f, 0f, TileWidth, HeadingHeight - 6f), TextAnchor.MiddleLeft, column.Tint);
            bool last = k == shown.Count - 1;
            Button[] buttons = BuildColumn(ui, group, tiles[k], space);
            if (last)
            {
                buttons[^1].Clicked += canvas.Host.Quit;
            }

            if (last && miniGames.Count > 0)
            {
                buttons[^2].Clicked += ShowHide.Of(BuildMiniGamesPage(ui, miniGames)).Show;
            }

            for (int i = 0; i < placed[shown[k]].Count; i++)
            {
                buttons[i].Clicked += SceneLink.On(buttons[i], placed[shown[k]][i].Name).Load;
            }
        }
    }

    /// <summary>A column's tiles: its scenes, and in the last column the mini-games tile (when there are any) and quitting.</summary>
    private static List<(string Name, string Title, string Icon, Color Tint)> TilesOf(MenuColumn column, List<SceneDefinition> scenes, bool last, bool miniGames)
    {
        var tiles = new List<(string Name, string Title, string Icon, Color Tint)>();
        foreach (SceneDefinition scene in scenes)
        {
            tiles.Add((MainMenuScene.SceneButtonPrefix + scene.Name, scene.Menu!.Title, scene.Menu.Icon, column.Tint));
        }

        if (last && miniGames)
        {
            tiles.Add(("MiniGamesButton", "Mini Oyunlar", MenuIcons.MiniGame, column.Tint));
        }

        if (last)
        {
            tiles.Add(("QuitButton", "Çıkış", MenuIcons.Quit, Palette.Danger));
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
    private static Button[] BuildColumn(UiBuilder ui, RectTransform group, List<(string Name, string Title, string Icon, Color Tint)> tiles, float space)
    {
        float height = MathF.Min(TileHeight, (space - ((tiles.Count - 1) * Gap)) / tiles.Count);
        var first = Placement.At(Anchor.TopLeft, 0f, -HeadingHeight, TileWidth, height);
        var buttons = new Button[tiles.Count];
        for (int i = 0; i < tiles.Count; i++)
        {
            (string name, string title, string icon, Color tint) = tiles[i];
            buttons[i] = Tile(ui, group, name, title, icon, tint, UiBuilder.Column(first, i, Gap));
        }

        return buttons;
    }

    /// <summary>A tile: the icon in the group's colour over the title, on a button with a stripe of that colour along its top.</summary>
    private static Button Tile(UiBuilder ui, Component parent, string name, string title, string icon, Color tint, Placement place)
    {
        Button button = ui.Button(parent, name, "", place, 22, Palette.ButtonHover);
        button.Colors = Palette.ButtonTints;
        ui.Panel(button, "Stripe", Placement.At(Anchor.Top, 0f, 0f, place.Size.X, 4f), tint).RaycastTarget = false;
        float iconSize = MathF.Min(48f, place.Size.Y - 44f);
        if (iconSize >= 20f)
        {
            ui.Image(button, "Icon", Placement.At(Anchor.Top, 0f, -10f, iconSize, iconSize), MenuIconSet.Of(ui.Scene.Host).Get(icon), tint).RaycastTarget = false;
        }

        Text label = button.Object.Transform.Find("Label")!.Object.Get<Text>()!;
        label.Content = title;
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
        Canvas canvas = ui.Canvas("MiniGamesCanvas", 15);
        int rows = (miniGames.Count + PageColumns - 1) / PageColumns;
        int columns = System.Math.Min(PageColumns, miniGames.Count);
        float width = (System.Math.Max(2, columns) * (TileWidth + Gap)) - Gap + (2 * Padding);
        float height = 72f + (rows * (TileHeight + Gap)) + Padding;
        Image page = ui.Panel(canvas, "MiniGamesPage", Placement.Fill, Palette.Backdrop.WithAlpha(0.6f));
        Image panel = ui.Panel(page, "MiniGamesPanel", Placement.At(Anchor.Center, 0f, 0f, width, height), Palette.Panel);
        ui.Label(panel, "MiniGamesTitle", "Mini Oyunlar", 32, Placement.At(Anchor.TopLeft, Padding, -12f, width - 150f, 44f), TextAnchor.MiddleLeft, Palette.Coin);
        Button close = ui.Button(panel, "MiniGamesCloseButton", "Kapat", Placement.At(Anchor.TopRight, -Padding, -14f, 100f, 40f), 22, Palette.Button);
        close.Clicked += ShowHide.Of(page).Hide;

        var first = Placement.At(Anchor.TopLeft, Padding, -72f, TileWidth, TileHeight);
        for (int i = 0; i < miniGames.Count; i++)
        {
            SceneDefinition scene = miniGames[i];
            Button tile = Tile(ui, panel, MainMenuScene.SceneButtonPrefix + scene.Name, scene.Menu!.Title, scene.Menu.Icon, Palette.Coin, UiBuilder.Grid(first, i, PageColumns, new Vector2(Gap, Gap)));
            tile.Clicked += SceneLink.On(tile, scene.Name).Load;
        }

        page.Object.SetActive(false);
        return page;
    }

    /// <summary>One column of tiles: its object name, heading, colour and the menu group it shows.</summary>
    private sealed record MenuColumn(string Name, string Heading, Color Tint, string Group);
}
