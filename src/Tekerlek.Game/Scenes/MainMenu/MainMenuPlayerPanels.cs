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

        Image corner = ui.Panel(canvas, "PlayerCorner", Placement.At(Anchor.TopRight, -16f, -16f, 300f, 196f), Palette.Panel);
        PlayerWallet.MoneyLabel(ui.Label(corner, "MoneyLabel", "$", 32, Placement.At(Anchor.TopLeft, 16f, -10f, 268f, 40f), TextAnchor.MiddleLeft, Palette.Money));
        // The coin label keeps the caption before its ':' and writes the count after it.
        string caption = GameText.Get("Menu.CoinsCaption");
        Text coins = ui.Label(corner, "CoinsLabel", caption + ": 0", 26, Placement.At(Anchor.TopLeft, 16f, -52f, 268f, 34f), TextAnchor.MiddleLeft, Palette.Coin);
        coins.Object.Add<CoinsDisplay>().caption = caption;

        RectTransform buttons = ui.Group(corner, "PlayerButtons", Placement.At(Anchor.Bottom, 0f, 12f, 268f, 96f));
        Button profile = ui.Button(buttons, "ProfileButton", GameText.Get("Menu.Profile"), Placement.At(Anchor.Top, 0f, 0f, 268f, 42f), 24, Palette.Button);
        Button settings = ui.Button(buttons, "SettingsButton", GameText.Get("Common.Settings"), Placement.At(Anchor.Bottom, 0f, 0f, 268f, 42f), 24, Palette.Button);

        Image profilePanel = BuildProfile(ui, canvas, scene);
        profile.Clicked += ShowHide.Of(profilePanel).Show;
        settings.Clicked += ShowHide.Of(profilePanel).Hide;
        settings.Clicked += ShowHide.Of(settingsPage).Show;

        BuildIntros(ui, scene, buttons.Object);
    }

    private static Image BuildProfile(UiBuilder ui, Canvas canvas, Scene scene)
    {
        // The name fields run while the panel is closed too, so it opens on what is stored.
        SceneObject names = scene.Create("ProfileNames");
        Image panel = ui.Panel(canvas, "ProfilePanel", Placement.At(Anchor.Center, 0f, 0f, 640f, 420f), Palette.Panel);
        panel.Object.Add<EscapeCloses>();
        ui.Label(panel, "ProfileTitle", GameText.Get("Menu.Profile"), 34, Placement.At(Anchor.TopLeft, 24f, -14f, 400f, 44f), TextAnchor.MiddleLeft, Palette.Accent);
        Button close = ui.Button(panel, "ProfileCloseButton", GameText.Get("Menu.Close"), Placement.At(Anchor.TopRight, -16f, -16f, 150f, 40f), 22, Palette.Button);
        close.Clicked += ShowHide.Of(panel).Hide;

        NameRow row1 = NameRow.Build(ui, panel, "PlayerName", GameText.Get("Menu.PlayerNameCaption"), 0);
        oyuncuismikayitsistemi player = names.Add<oyuncuismikayitsistemi>();
        player.inputText = row1.Typed;
        player.loadedName = row1.Stored;
        row1.Save.Clicked += player.SetName;

        NameRow row2 = NameRow.Build(ui, panel, "CompanyName", GameText.Get("Menu.CompanyNameCaption"), 1);
        firmaismi company = names.Add<firmaismi>();
        company.inputText1 = row2.Typed;
        company.loadedName1 = row2.Stored;
        row2.Save.Clicked += company.SettNamee;
        CompanyWelcome welcome = names.Add<CompanyWelcome>();
        welcome.label = ui.Label(panel, "WelcomeCoinsLabel", "", 20, Placement.At(Anchor.Bottom, 0f, 10f, 592f, 30f), TextAnchor.MiddleCenter, Palette.Coin);
        welcome.label.Object.SetActive(false);
        row2.Save.Clicked += welcome.NameSaved;

        NameRow row3 = NameRow.Build(ui, panel, "Plate", GameText.Get("Menu.PlateCaption"), 2);
        plakaismi plate = names.Add<plakaismi>();
        plate.inputText3 = row3.Typed;
        plate.loadedName3 = row3.Stored;
        row3.Save.Clicked += plate.plaka;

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

        IntroCard(ui, canvas, first, 1);
        IntroCard(ui, canvas, second, 2);
        IntroCard(ui, canvas, third, 3);
    }

    /// <summary>Intro card <paramref name="number"/>, its title and words the texts "Menu.Intro" and the number, "Title" and "Text".</summary>
    private static void IntroCard(UiBuilder ui, Canvas canvas, IntroPanelFlag flag, int number)
    {
        string n = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string title = GameText.Get("Menu.Intro" + n + "Title");
        string body = GameText.Get("Menu.Intro" + n + "Text");
        Placement place = UiBuilder.Column(Placement.At(Anchor.BottomLeft, 24f, 24f + (2 * 196f), 304f, 184f), number - 1, 12f);
        Image card = ui.Panel(canvas, "IntroPanel" + n, place, Palette.PanelLight);
        ui.Label(card, "IntroTitle" + n, title, 24, Placement.At(Anchor.TopLeft, 16f, -10f, 272f, 34f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Label(card, "IntroText" + n, body, 18, Placement.Inset(16f, 60f, 16f, 48f), TextAnchor.UpperLeft, Palette.Text);
        Button skip = ui.Button(card, "IntroSkipButton" + n, GameText.Get("Menu.IntroOk"), Placement.At(Anchor.BottomRight, -14f, 12f, 120f, 40f), 22, Palette.Accent);
        skip.Clicked += flag.Gec;
        flag.ogretici = card.Object;
    }

    /// <summary>One name of the profile: a caption, the field to type in, its save button and what is stored.</summary>
    private sealed record NameRow(Text Typed, Button Save, Text Stored)
    {
        public static NameRow Build(UiBuilder ui, Image panel, string name, string caption, int row)
        {
            float y = -80f - (row * 104f);
            ui.Label(panel, name + "Caption", caption, 22, Placement.At(Anchor.TopLeft, 24f, y, 180f, 44f), TextAnchor.MiddleLeft, Palette.TextDim);
            InputField field = ui.InputField(panel, name + "Input", Placement.At(Anchor.TopLeft, 200f, y, 280f, 44f), GameText.Get("Menu.TypeHere"), 22);
            Button save = ui.Button(panel, name + "SaveButton", GameText.Get("Menu.Save"), Placement.At(Anchor.TopLeft, 494f, y, 122f, 44f), 22, Palette.Accent);
            Text stored = ui.Label(panel, name + "Label", "---", 20, Placement.At(Anchor.TopLeft, 200f, y - 48f, 416f, 32f), TextAnchor.MiddleLeft, Palette.Text);
            field.Submit += _ => save.Click();
            return new NameRow(field.TextComponent!, save, stored);
        }
    }
}
