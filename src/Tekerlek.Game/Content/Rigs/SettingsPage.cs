using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Settings;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The settings, on a canvas of their own over the rest: "SettingsPage" shades the screen, so nothing behind
/// takes a click, and holds "SettingsPanel" with "VolumeSlider" (and "VolumeValue"), "MuteToggle",
/// "FullScreenToggle", the language buttons "Language_tr", "Language_en" and "Language_ru", when the on-screen
/// controls show ("TouchControls_Auto", "TouchControls_Always", "TouchControls_Never"), the graphics quality
/// ("Graphics_Auto", "Graphics_Low", "Graphics_Medium", "Graphics_High"), "ControlsButton",
/// which opens "ControlsPanel" with the key-bindings page and its "ControlsCloseButton" over the settings, and
/// "SettingsCloseButton"; Escape closes the page shown on top. A scene can give the panel room of its own at
/// the bottom (<see cref="Parts.Extra"/>). The page is built hidden.
/// </summary>
public static class SettingsPage
{
    public const string PageName = "SettingsPage";
    public const string PanelName = "SettingsPanel";
    public const string CloseName = "SettingsCloseButton";
    public const string VolumeName = "VolumeSlider";
    public const string MuteName = "MuteToggle";
    public const string FullScreenName = "FullScreenToggle";
    public const string LanguagePrefix = "Language_";
    public const string TouchControlsPrefix = "TouchControls_";
    public const string GraphicsPrefix = "Graphics_";
    public const string ControlsButtonName = "ControlsButton";
    public const string ControlsPanelName = "ControlsPanel";
    public const string ControlsCloseName = "ControlsCloseButton";

    private const float Width = 760f;
    private const float Margin = 24f;
    private const float RowsTop = 76f;
    private const float RowHeight = 44f;
    private const float RowGap = 10f;
    private const int Rows = 7;
    private const float CaptionWidth = 260f;
    private const float ControlLeft = 300f;
    private const float SliderWidth = 300f;
    private const float SwitchSize = 36f;
    private const float LanguageButtonWidth = 136f;
    private const float LanguageGap = 12f;
    private const float QualityButtonWidth = 100f;

    /// <summary>Builds the hidden page on a canvas at <paramref name="sortOrder"/>, with <paramref name="extraHeight"/> of room under the settings.</summary>
    public static Parts Build(UiBuilder ui, int sortOrder, float extraHeight = 0f)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Canvas canvas = ui.Canvas("SettingsCanvas", sortOrder);
        Image page = ui.Panel(canvas, PageName, Placement.Fill, Palette.Shade);
        page.Object.Add<EscapeCloses>();
        float rowsBottom = RowsTop + (Rows * (RowHeight + RowGap));
        Image panel = ui.Panel(page, PanelName, Placement.At(Anchor.Center, 0f, 0f, Width, rowsBottom + extraHeight + 8f), Palette.Backdrop);
        ui.Label(panel, "SettingsTitle", GameText.Get("Common.Settings"), 34, Placement.At(Anchor.TopLeft, Margin, -14f, 480f, 44f), TextAnchor.MiddleLeft, Palette.Accent);
        Button close = ui.Button(panel, CloseName, GameText.Get("Settings.Close"), Placement.At(Anchor.TopRight, -16f, -16f, 150f, 40f), 22, Palette.Button);
        close.Clicked += ShowHide.Of(page).Hide;

        BuildVolume(ui, panel, 0);
        Toggle mute = BuildSwitch(ui, panel, 1, "Mute", MuteName);
        MuteSetting muteSetting = mute.Object.Add<MuteSetting>();
        muteSetting.toggle = mute;
        mute.ValueChanged += muteSetting.Change;
        Toggle fullScreen = BuildSwitch(ui, panel, 2, "FullScreen", FullScreenName);
        FullScreenSetting screenSetting = fullScreen.Object.Add<FullScreenSetting>();
        screenSetting.toggle = fullScreen;
        fullScreen.ValueChanged += screenSetting.Change;
        BuildLanguages(ui, panel, 3);
        BuildTouchControls(ui, panel, 4);
        BuildGraphics(ui, panel, 5);
        BuildControls(ui, page, panel, 6);
        RectTransform extra = ui.Group(panel, "SettingsExtra", Placement.At(Anchor.Bottom, 0f, 8f, Width, extraHeight));

        page.Object.SetActive(false);
        return new Parts(page, panel, close, extra);
    }

    /// <summary>Where a row's caption goes, at the panel's left.</summary>
    private static Placement Row(int row) =>
        UiBuilder.Column(Placement.At(Anchor.TopLeft, Margin, -RowsTop, CaptionWidth, RowHeight), row, RowGap);

    /// <summary>Where a row's control goes: <paramref name="x"/> past the control column's left edge, centred on the row's height.</summary>
    private static Placement Control(int row, float x, float width, float height)
    {
        Placement caption = Row(row);
        return Placement.At(Anchor.TopLeft, ControlLeft + x, caption.Offset.Y - ((RowHeight - height) / 2f), width, height);
    }

    /// <summary>"<paramref name="setting"/>Caption", the setting's name from the texts, at the row's left.</summary>
    private static void Caption(UiBuilder ui, Image panel, int row, string setting) =>
        ui.Label(panel, setting + "Caption", GameText.Get("Settings." + setting), 24, Row(row), TextAnchor.MiddleLeft, Palette.Text);

    private static void BuildVolume(UiBuilder ui, Image panel, int row)
    {
        Caption(ui, panel, row, "Volume");
        Slider slider = ui.Slider(panel, VolumeName, Control(row, 0f, SliderWidth, SwitchSize));
        Text value = ui.Label(panel, "VolumeValue", string.Empty, 24, Control(row, SliderWidth, Width - ControlLeft - SliderWidth - Margin, RowHeight), TextAnchor.MiddleCenter, Palette.TextDim);
        VolumeSetting volume = slider.Object.Add<VolumeSetting>();
        volume.slider = slider;
        volume.valueLabel = value;
        slider.ValueChanged += volume.Change;
    }

    /// <summary>A caption and a switch box beside it.</summary>
    private static Toggle BuildSwitch(UiBuilder ui, Image panel, int row, string setting, string name)
    {
        Caption(ui, panel, row, setting);
        return ui.Toggle(panel, name, string.Empty, Control(row, 0f, SwitchSize, SwitchSize));
    }

    /// <summary>A button that opens the key-bindings page on a panel of its own over the settings.</summary>
    private static void BuildControls(UiBuilder ui, Image page, Image panel, int row)
    {
        Caption(ui, panel, row, "Controls");
        Image holder = ui.Panel(page, ControlsPanelName, Placement.At(Anchor.Center, 0f, 0f, 920f, 700f), Palette.Backdrop);
        holder.Object.Add<EscapeCloses>();
        KeyBindingsPage.Build(ui, holder.RectTransform);
        ShowHide shown = ShowHide.Of(holder);
        ui.Button(holder, ControlsCloseName, GameText.Get("Settings.Close"), Placement.At(Anchor.TopRight, -16f, -16f, 150f, 40f), 22, Palette.Button).Clicked += shown.Hide;
        ui.Button(panel, ControlsButtonName, GameText.Get("Settings.ControlsButton"), Control(row, 0f, SliderWidth, RowHeight), 22, Palette.Button).Clicked += shown.Show;
        holder.Object.SetActive(false);
    }

    /// <summary>A button per language, each written in its own language, the one in use marked.</summary>
    private static void BuildLanguages(UiBuilder ui, Image panel, int row)
    {
        Caption(ui, panel, row, "Language");
        LanguageSetting languages = panel.Object.Add<LanguageSetting>();
        languages.chosenColor = Palette.Accent;
        languages.otherColor = Palette.Button;
        string[] names = ["Settings.LanguageTurkish", "Settings.LanguageEnglish", "Settings.LanguageRussian"];
        Placement first = Control(row, 0f, LanguageButtonWidth, RowHeight);
        languages.buttons = new Image[GameLanguage.All.Count];
        for (int i = 0; i < GameLanguage.All.Count; i++)
        {
            string code = GameLanguage.All[i];
            Button button = ui.Button(panel, LanguagePrefix + code, GameText.Get(names[i]), UiBuilder.Row(first, i, LanguageGap), 22, Palette.Button);
            button.Clicked += () => languages.Choose(code);
            languages.buttons[i] = button.Object.Get<Image>()!;
        }
    }

    /// <summary>A button for each choice of when the on-screen controls show, the one in use marked.</summary>
    private static void BuildTouchControls(UiBuilder ui, Image panel, int row)
    {
        Caption(ui, panel, row, "TouchControls");
        TouchControlsSetting setting = panel.Object.Add<TouchControlsSetting>();
        setting.chosenColor = Palette.Accent;
        setting.otherColor = Palette.Button;
        Placement first = Control(row, 0f, LanguageButtonWidth, RowHeight);
        IReadOnlyList<TouchControlsMode> modes = TouchControlsSetting.Modes;
        setting.buttons = new Image[modes.Count];
        for (int i = 0; i < modes.Count; i++)
        {
            TouchControlsMode mode = modes[i];
            Button button = ui.Button(panel, TouchControlsPrefix + mode, GameText.Get("Settings.Touch" + mode), UiBuilder.Row(first, i, LanguageGap), 22, Palette.Button);
            button.Clicked += () => setting.Choose(mode);
            setting.buttons[i] = button.Object.Get<Image>()!;
        }
    }

    /// <summary>A button for each graphics quality, the one in use marked.</summary>
    private static void BuildGraphics(UiBuilder ui, Image panel, int row)
    {
        Caption(ui, panel, row, "Graphics");
        GraphicsSetting setting = panel.Object.Add<GraphicsSetting>();
        setting.chosenColor = Palette.Accent;
        setting.otherColor = Palette.Button;
        Placement first = Control(row, 0f, QualityButtonWidth, RowHeight);
        IReadOnlyList<GraphicsQuality> qualities = GraphicsSetting.Qualities;
        setting.buttons = new Image[qualities.Count];
        for (int i = 0; i < qualities.Count; i++)
        {
            GraphicsQuality quality = qualities[i];
            Button button = ui.Button(panel, GraphicsPrefix + quality, GameText.Get("Settings.Graphics" + quality), UiBuilder.Row(first, i, LanguageGap), 22, Palette.Button);
            button.Clicked += () => setting.Choose(quality);
            setting.buttons[i] = button.Object.Get<Image>()!;
        }
    }

    /// <summary>
    /// The built page: the shade to show and hide, the panel, its close button, and the room a scene asked for
    /// under the settings.
    /// </summary>
    public sealed record Parts(Image Page, Image Panel, Button Close, RectTransform Extra);
}
