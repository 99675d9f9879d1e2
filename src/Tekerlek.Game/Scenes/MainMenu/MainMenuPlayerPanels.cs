using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The player's corner of the main menu: money and coins, the profile with the three names, the button to the
/// settings, and the three first-run intro cards.
/// </summary>
public static class MainMenuPlayerPanels
{
    /// <summary>How much of the top-right corner the player's panel takes, its margin included.</summary>
    public const float CornerWidth = 316f;

    /// <summary>Builds the corner; its settings button opens <paramref name="settingsPage"/>.</summary>
    public static void Build(Scene scene, Image settingsPage)
    {
        ArgumentNullException.ThrowIfNull(scene);
        PlayerWallet.Build(scene);
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("PlayerCanvas", 10);

        StackLayout corner = ui.Column(canvas, "PlayerCorner", place: Placement.At(Anchor.TopRight, -16f, -16f, CornerWidth - 16f, 196f), background: Palette.Panel);
        corner.Padding = new Padding(16f, 10f, 16f, 12f);
        PlayerWallet.MoneyLabel(ui.Label(corner, "MoneyLabel", "$", 32, Placement.Sized(0f, 40f), TextAnchor.MiddleLeft, Palette.Money));
        // The coin label keeps the caption before its ':' and writes the count after it.
        string caption = GameText.Get("Menu.CoinsCaption");
        Text coins = ui.Label(corner, "CoinsLabel", caption + ": 0", 26, Placement.Sized(0f, 34f), TextAnchor.MiddleLeft, Palette.Coin);
        coins.Object.Add<CoinsDisplay>().caption = caption;

        // The buttons keep the bottom of the corner, shown or not.
        ui.Group(corner, "PlayerRoom", Placement.Grow());
        StackLayout buttons = ui.Column(corner, "PlayerButtons", spacing: 12f);
        Button profile = ui.Button(buttons, "ProfileButton", GameText.Get("Menu.Profile"), Placement.Sized(0f, 42f), 24, Palette.Button);
        Button settings = ui.Button(buttons, "SettingsButton", GameText.Get("Common.Settings"), Placement.Sized(0f, 42f), 24, Palette.Button);

        StackLayout profilePanel = BuildProfile(ui, canvas, scene);
        profile.Clicked += ShowHide.Of(profilePanel).Show;
        settings.Clicked += ShowHide.Of(profilePanel).Hide;
        settings.Clicked += ShowHide.Of(settingsPage).Show;

        BuildIntros(ui, scene, buttons.Object);
    }

    private static StackLayout BuildProfile(UiBuilder ui, Canvas canvas, Scene scene)
    {
        // The name fields run while the panel is closed too, so it opens on what is stored.
        SceneObject names = scene.Create("ProfileNames");
        StackLayout panel = ui.Column(canvas, "ProfilePanel", spacing: 4f, place: Placement.At(Anchor.Center, 0f, 0f, 640f, 0f), background: Palette.PanelSolid);
        panel.Padding = new Padding(24f, 14f, 24f, 10f);
        panel.Object.Add<EscapeCloses>();
        StackLayout header = ui.Row(panel, "ProfileHeader", place: Placement.Sized(0f, 52f), vertical: LayoutAlign.Center);
        ui.Label(header, "ProfileTitle", GameText.Get("Menu.Profile"), 34, Placement.Grow(height: 44f), TextAnchor.MiddleLeft, Palette.Accent);
        Button close = ui.Button(header, "ProfileCloseButton", GameText.Get("Menu.Close"), Placement.Sized(150f, 40f), 22, Palette.Button);
        close.Clicked += ShowHide.Of(panel).Hide;

        NameRow row1 = NameRow.Build(ui, panel, "PlayerName", GameText.Get("Menu.PlayerNameCaption"));
        oyuncuismikayitsistemi player = names.Add<oyuncuismikayitsistemi>();
        player.inputText = row1.Typed;
        player.loadedName = row1.Stored;
        row1.Save.Clicked += player.SetName;

        NameRow row2 = NameRow.Build(ui, panel, "CompanyName", GameText.Get("Menu.CompanyNameCaption"));
        firmaismi company = names.Add<firmaismi>();
        company.inputText1 = row2.Typed;
        company.loadedName1 = row2.Stored;
        row2.Save.Clicked += company.SettNamee;

        NameRow row3 = NameRow.Build(ui, panel, "Plate", GameText.Get("Menu.PlateCaption"));
        plakaismi plate = names.Add<plakaismi>();
        plate.inputText3 = row3.Typed;
        plate.loadedName3 = row3.Stored;
        row3.Save.Clicked += plate.plaka;

        // The welcome gift's line under the names; its room is kept while it is hidden, so the panel does not jump.
        CompanyWelcome welcome = names.Add<CompanyWelcome>();
        RectTransform welcomeRoom = ui.Group(panel, "WelcomeRoom", Placement.Sized(0f, 30f));
        welcome.label = ui.Label(welcomeRoom, "WelcomeCoinsLabel", "", 20, Placement.Fill, TextAnchor.MiddleCenter, Palette.Coin);
        welcome.label.Object.SetActive(false);
        row2.Save.Clicked += welcome.NameSaved;

        panel.Object.SetActive(false);
        return panel;
    }

    private static void BuildIntros(UiBuilder ui, Scene scene, SceneObject content)
    {
        Canvas canvas = ui.Canvas("IntroCanvas", 20);
        kosullar first = scene.Create("IntroWelcome").Add<kosullar>();
        first.biggame = content;
        menu1 second = scene.Create("IntroGarage").Add<menu1>();
        intropanel01 third = scene.Create("IntroProfile").Add<intropanel01>();

        // Three cards down the left, from the top of where they fit; one that is done goes and the rest close up.
        StackLayout column = ui.Column(canvas, "IntroColumn", spacing: 12f, place: Placement.At(Anchor.BottomLeft, 24f, 24f, 304f, (3 * 184f) + (2 * 12f)));
        IntroCard(ui, column, first, 1);
        IntroCard(ui, column, second, 2);
        IntroCard(ui, column, third, 3);
    }

    /// <summary>Intro card <paramref name="number"/>, its title and words the texts "Menu.Intro" and the number, "Title" and "Text".</summary>
    private static void IntroCard(UiBuilder ui, StackLayout column, IntroPanelFlag flag, int number)
    {
        string n = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string title = GameText.Get("Menu.Intro" + n + "Title");
        string body = GameText.Get("Menu.Intro" + n + "Text");
        StackLayout card = ui.Column(column, "IntroPanel" + n, spacing: 4f, place: Placement.Sized(0f, 184f), background: Palette.PanelLight);
        card.Padding = new Padding(16f, 10f, 14f, 12f);
        ui.Label(card, "IntroTitle" + n, title, 24, Placement.Sized(0f, 34f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Label(card, "IntroText" + n, body, 18, Placement.Grow(), TextAnchor.UpperLeft, Palette.Text);
        StackLayout foot = ui.Row(card, "IntroFoot" + n, horizontal: LayoutAlign.End);
        Button skip = ui.Button(foot, "IntroSkipButton" + n, GameText.Get("Menu.IntroOk"), Placement.Sized(120f, 40f), 22, Palette.Accent);
        skip.Clicked += flag.Gec;
        flag.ogretici = card.Object;
    }

    /// <summary>One name of the profile: a caption, the field to type in, its save button and what is stored.</summary>
    private sealed record NameRow(Text Typed, Button Save, Text Stored)
    {
        /// <summary>Where the field and what is stored start, past the caption.</summary>
        private const float FieldLeft = 176f;

        public static NameRow Build(UiBuilder ui, StackLayout panel, string name, string caption)
        {
            StackLayout row = ui.Row(panel, name + "Row", spacing: 14f, place: Placement.Sized(0f, 44f));
            ui.Label(row, name + "Caption", caption, 22, Placement.Sized(FieldLeft - 14f, 44f), TextAnchor.MiddleLeft, Palette.TextDim);
            InputField field = ui.InputField(row, name + "Input", Placement.Grow(), GameText.Get("Menu.TypeHere"), 22);
            Button save = ui.Button(row, name + "SaveButton", GameText.Get("Menu.Save"), Placement.Sized(122f, 44f), 22, Palette.Accent);
            StackLayout under = ui.Row(panel, name + "StoredRow", place: Placement.Sized(0f, 52f), vertical: LayoutAlign.Start);
            under.Padding = under.Padding with { Left = FieldLeft };
            Text stored = ui.Label(under, name + "Label", "---", 20, Placement.Grow(height: 32f), TextAnchor.MiddleLeft, Palette.Text);
            field.Submit += _ => save.Click();
            return new NameRow(field.TextComponent!, save, stored);
        }
    }
}
