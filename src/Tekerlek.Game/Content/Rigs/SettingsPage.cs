using Tekerlek.Game.Content.Art;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Settings;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The settings, on a canvas of their own over the rest: "SettingsPage" shades the screen, so nothing behind
/// takes a click, and holds "SettingsPanel" with "VolumeSlider" (and "VolumeValue"), the music's and the
/// effects' volumes under it ("MusicVolumeSlider", "MusicVolumeValue", "EffectsVolumeSlider",
/// "EffectsVolumeValue"), "MuteToggle", "FullScreenToggle" and "GhostToggle" (the exam's ghost of
/// the best run) on one row, the language buttons "Language_tr",
/// "Language_en" and "Language_ru", when the on-screen controls show ("TouchControls_Auto", "TouchControls_Always", "TouchControls_Never"), the graphics quality
/// ("Graphics_Auto", "Graphics_Low", "Graphics_Medium", "Graphics_High"), "ControlsButton",
/// which opens "ControlsPanel" with the key-bindings page and its "ControlsCloseButton" over the settings, and
/// "SettingsCloseButton"; Escape closes the page shown on top. A scene can give the panel room of its own at
/// the bottom (<see cref="Parts.Extra"/>, a column). The page is built hidden.
/// </summary>
public static class SettingsPage
{
    public const string PageName = "SettingsPage";
    public const string PanelName = "SettingsPanel";
    public const string CloseName = "SettingsCloseButton";
    public const string VolumeName = "VolumeSlider";
    public const string MusicVolumeName = "MusicVolumeSlider";
    public const string EffectsVolumeName = "EffectsVolumeSlider";
    public const string MuteName = "MuteToggle";
    public const string FullScreenName = "FullScreenToggle";
    public const string GhostName = "GhostToggle";
    public const string LanguagePrefix = "Language_";
    public const string TouchControlsPrefix = "TouchControls_";
    public const string GraphicsPrefix = "Graphics_";
    public const string ControlsButtonName = "ControlsButton";
    public const string ControlsPanelName = "ControlsPanel";
    public const string ControlsCloseName = "ControlsCloseButton";

    private const float Width = 760f;
    private const float Margin = 24f;
    private const float RowHeight = 44f;
    private const float RowGap = 10f;
    private const float CaptionWidth = 264f;
    private const float SliderWidth = 300f;
    private const float SwitchSize = 36f;

    /// <summary>The caption of the second switch of a row (full screen, beside the mute), which ends at its box.</summary>
    private const float SecondCaptionWidth = 140f;
    private const float LanguageButtonWidth = 136f;
    private const float LanguageGap = 12f;
    private const float QualityButtonWidth = 100f;

    /// <summary>Builds the hidden page on a canvas at <paramref name="sortOrder"/>.</summary>
    public static Parts Build(UiBuilder ui, int sortOrder)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Canvas canvas = ui.Canvas("SettingsCanvas", sortOrder);

        // Scaled by the window's height alone, the page is always as tall as the design's 720 units: the
        // panel keeps a margin above and below in a wide, low window, and every window is at least 4:3 wide.
        canvas.MatchWidthOrHeight = 1f;
        Image page = ui.Panel(canvas, PageName, Placement.Fill, Palette.Shade);
        page.Object.Add<EscapeCloses>();
        StackLayout panel = ui.Column(page, PanelName, spacing: RowGap, place: Placement.At(Anchor.Center, 0f, 0f, Width, 0f), background: Palette.Backdrop);
        panel.Padding = new Padding(Margin, 14f, Margin, 8f);
        StackLayout header = ui.Row(panel, "SettingsHeader", spacing: RowGap, vertical: LayoutAlign.Center);
        ui.Label(header, "SettingsTitle", GameText.Get("Common.Settings"), 34, Placement.Grow(height: 50f), TextAnchor.MiddleLeft, Palette.Accent);
        Button close = ui.Button(header, CloseName, GameText.Get("Settings.Close"), Placement.Sized(150f, 40f), 22, Palette.Button);
        close.Clicked += ShowHide.Of(page).Hide;

        BuildVolume(ui, panel, "Volume", SavedKeys.MasterVolume);
        BuildVolume(ui, panel, "MusicVolume", SavedKeys.MusicVolume);
        BuildVolume(ui, panel, "EffectsVolume", SavedKeys.EffectsVolume);
        StackLayout switches = Row(ui, panel, "Mute");
        Toggle mute = BuildSwitch(ui, switches, MuteName);
        MuteSetting muteSetting = mute.Object.Add<MuteSetting>();
        muteSetting.toggle = mute;
        mute.ValueChanged += muteSetting.Change;
        ui.Label(switches, "FullScreenCaption", GameText.Get("Settings.FullScreen"), 24, Placement.Sized(SecondCaptionWidth, RowHeight), TextAnchor.MiddleRight, Palette.Text);
        Toggle fullScreen = BuildSwitch(ui, switches, FullScreenName);
        FullScreenSetting screenSetting = fullScreen.Object.Add<FullScreenSetting>();
        screenSetting.toggle = fullScreen;
        fullScreen.ValueChanged += screenSetting.Change;
        ui.Label(switches, "GhostCaption", GameText.Get("Settings.Ghost"), 24, Placement.Sized(SecondCaptionWidth, RowHeight), TextAnchor.MiddleRight, Palette.Text);
        Toggle ghost = BuildSwitch(ui, switches, GhostName);
        GhostSetting ghostSetting = ghost.Object.Add<GhostSetting>();
        ghostSetting.toggle = ghost;
        ghost.ValueChanged += ghostSetting.Change;
        BuildChoices<LanguageSetting, string>(ui, panel, "Language", LanguagePrefix, LanguageName, LanguageButtonWidth);
        BuildChoices<TouchControlsSetting, TouchControlsMode>(ui, panel, "TouchControls", TouchControlsPrefix, mode => GameText.Get("Settings.Touch" + mode), LanguageButtonWidth);
        BuildChoices<GraphicsSetting, GraphicsQuality>(ui, panel, "Graphics", GraphicsPrefix, quality => GameText.Get("Settings.Graphics" + quality), QualityButtonWidth);
        BuildControls(ui, page, panel);
        StackLayout extra = ui.Column(panel, "SettingsExtra", spacing: 12f, horizontal: LayoutAlign.Center);

        page.Object.SetActive(false);
        return new Parts(page, panel.Object.Get<Image>()!, close, extra);
    }

    /// <summary>A row of the panel: "<paramref name="setting"/>Caption", the setting's name from the texts, at its left; the controls follow it.</summary>
    private static StackLayout Row(UiBuilder ui, StackLayout panel, string setting)
    {
        StackLayout row = ui.Row(panel, setting + "Row", spacing: LanguageGap, place: Placement.Sized(0f, RowHeight), vertical: LayoutAlign.Center);
        ui.Label(row, setting + "Caption", GameText.Get("Settings." + setting), 24, Placement.Sized(CaptionWidth, RowHeight), TextAnchor.MiddleLeft, Palette.Text);
        return row;
    }

    /// <summary>A volume's row: "<paramref name="setting"/>Slider" and "<paramref name="setting"/>Value", the level in per cent.</summary>
    private static void BuildVolume(UiBuilder ui, StackLayout panel, string setting, SavedFloat key)
    {
        StackLayout row = Row(ui, panel, setting);
        Slider slider = ui.Slider(row, setting + "Slider", Placement.Sized(SliderWidth, SwitchSize));
        Text value = ui.Label(row, setting + "Value", string.Empty, 24, Placement.Grow(height: RowHeight), TextAnchor.MiddleCenter, Palette.TextDim);
        VolumeSetting volume = slider.Object.Add<VolumeSetting>();
        volume.key = key;
        volume.slider = slider;
        volume.valueLabel = value;
        slider.ValueChanged += volume.Change;
    }

    /// <summary>A switch box in a row, after its caption.</summary>
    private static Toggle BuildSwitch(UiBuilder ui, StackLayout row, string name) =>
        ui.Toggle(row, name, string.Empty, Placement.Sized(SwitchSize, SwitchSize));

    /// <summary>A button that opens the key-bindings page on a panel of its own over the settings.</summary>
    private static void BuildControls(UiBuilder ui, Image page, StackLayout panel)
    {
        StackLayout row = Row(ui, panel, "Controls");
        Image holder = ui.Panel(page, ControlsPanelName, Placement.At(Anchor.Center, 0f, 0f, 920f, 700f), Palette.Backdrop);
        holder.Object.Add<EscapeCloses>();
        KeyBindingsPage.Build(ui, holder.RectTransform);
        ShowHide shown = ShowHide.Of(holder);
        ui.Button(holder, ControlsCloseName, GameText.Get("Settings.Close"), Placement.At(Anchor.TopRight, -16f, -16f, 150f, 40f), 22, Palette.Button).Clicked += shown.Hide;
        ui.Button(row, ControlsButtonName, GameText.Get("Settings.ControlsButton"), Placement.Sized(SliderWidth, RowHeight), 22, Palette.Button).Clicked += shown.Show;
        holder.Object.SetActive(false);
    }

    /// <summary>
    /// A row of a button per choice of <typeparamref name="TSetting"/>, "<paramref name="prefix"/>" and the
    /// choice's name, each <paramref name="buttonWidth"/> wide and called <paramref name="label"/>; the one in
    /// use is marked.
    /// </summary>
    private static void BuildChoices<TSetting, T>(UiBuilder ui, StackLayout panel, string setting, string prefix, Func<T, string> label, float buttonWidth)
        where TSetting : ChoiceSetting<T>, new()
    {
        StackLayout row = Row(ui, panel, setting);
        TSetting choices = panel.Object.Add<TSetting>();
        choices.chosenColor = Palette.Accent;
        choices.otherColor = Palette.Button;
        IReadOnlyList<T> all = choices.Choices;
        choices.buttons = new Image[all.Count];
        for (int i = 0; i < all.Count; i++)
        {
            T choice = all[i];
            Button button = ui.Button(row, prefix + choice, label(choice), Placement.Sized(buttonWidth, RowHeight), 22, Palette.Button);
            button.Clicked += () => choices.Choose(choice);
            choices.buttons[i] = button.Object.Get<Image>()!;
        }
    }

    /// <summary>A language's name, written in that language.</summary>
    private static string LanguageName(string code) => GameText.Get(code switch
    {
        GameLanguage.Turkish => "Settings.LanguageTurkish",
        GameLanguage.Russian => "Settings.LanguageRussian",
        _ => "Settings.LanguageEnglish",
    });

    /// <summary>
    /// The built page: the shade to show and hide, the panel, its close button, and the room a scene asked for
    /// under the settings.
    /// </summary>
    public sealed record Parts(Image Page, Image Panel, Button Close, StackLayout Extra);
}
