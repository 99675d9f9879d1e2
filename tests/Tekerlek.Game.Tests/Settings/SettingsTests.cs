/*
 * Drives the settings page in a headless game and compares the controls on the page with the
 * running host (listener volumes, screen, active scene) and with the preferences store. A restart
 * is played by disposing one game and starting another on the same store, so whatever the second
 * game shows must have come through the store. OpenSettings opens the page only in MainMenu; a
 * game started in Garage therefore shows which settings are applied without the page. Marked reads
 * back which language button is drawn in the accent colour.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Dressing;
using Tekerlek.Game.Settings;
using Tekerlek.Game.Tests.Texts;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// Both labels are addressed by their full path because each object is simply called Label; the
    /// tile above it is what tells them apart.
    /// </summary>
    private const string TownTile = "Canvas/MenuPanel/DrivingColumn/SceneButton_City/Label";
    private const string SettingsTile = "Canvas/MenuPanel/MoreColumn/SettingsTile/Label";

    /// <summary>
    /// Three games share one store: the first sets the values, the second must start silent, and
    /// the third starts after the mute alone has been cleared in the store.
    /// </summary>
    [Fact]
    public void Volume_mute_and_full_screen_are_kept_and_applied_when_the_game_starts_again_even_in_a_scene_without_a_loudspeaker()
    {
        var save = new CountingPreferences();
        using (HeadlessGame first = OpenSettings("MainMenu", save))
        {
            // No RunFrames call stands between moving the slider and reading the listener and the
            // label, so setting Value has to apply the level and redraw the percentage by itself.
            first.Object(SettingsPage.VolumeName).Get<Slider>()!.Value = 0.4f;
            Assert.Equal(0.4f, AudioListener.Of(first.Host).Volume, 3);
            Assert.Equal("40%", first.Text("VolumeValue"));

            first.Click(SettingsPage.FullScreenName);
            Assert.True(first.Host.Screen.FullScreen);

            first.Click(SettingsPage.MuteName);
            Assert.Equal(0f, AudioListener.Of(first.Host).Volume);
            // Volume, full screen and mute have all changed by now, yet a single Save is expected;
            // writing to disk once per setting would give 3 and fail.
            Assert.Equal(1, save.Saves);
            AudioController speaker = first.Object(MuteButton.Name).Get<AudioController>()!;
            // The page's mute switch and the separate loudspeaker button show the same state, so
            // muting here must also swap the loudspeaker's picture to its off sprite.
            Assert.Same(speaker.off, speaker.sp!.Sprite);
        }

        // Muting brought the listener to 0 but must leave the stored volume at 0.4. The two are
        // kept under separate keys, which is what lets the level return later.
        Assert.Equal((0.4f, 1, 1), (save.GetFloat(SavedKeys.MasterVolume.Name), save.GetInt(SavedKeys.FullScreen.Name), save.GetInt(SavedKeys.Mute.Name)));
        using (HeadlessGame muted = HeadlessGame.Start("Garage", save))
        {
            Assert.Equal(0f, AudioListener.Of(muted.Host).Volume);
            Assert.True(muted.Host.Screen.FullScreen);
        }

        // Only the mute key is changed, so the 0.4 expected next can come from nowhere but the
        // volume key the first game wrote.
        save.SetInt(SavedKeys.Mute.Name, 0);
        using HeadlessGame again = OpenSettings("Garage", save);
        Assert.Equal(0.4f, AudioListener.Of(again.Host).Volume, 3);
        // The page is first opened in this game after a scene change, so its slider, label and
        // switches have to be filled from the kept settings and not from their defaults.
        again.Host.Scenes.Load("MainMenu");
        again.RunFrames(2);
        again.Click("SettingsTile");
        Assert.Equal(0.4f, again.Object(SettingsPage.VolumeName).Get<Slider>()!.Value, 3);
        Assert.Equal("40%", again.Text("VolumeValue"));
        Assert.True(again.Object(SettingsPage.FullScreenName).Get<Toggle>()!.IsOn);
        Assert.False(again.Object(SettingsPage.MuteName).Get<Toggle>()!.IsOn);

        // The loudspeaker gives the sound back at the player's level, not at full.
        again.Press(MuteButton.Name);
        again.Release(MuteButton.Name);
        // The mute was off before these presses, so the first press and release silences the game
        // and this second pair is the one that has to restore the level.
        again.Press(MuteButton.Name);
        again.Release(MuteButton.Name);
        Assert.Equal(0.4f, AudioListener.Of(again.Host).Volume, 3);
    }

    /// <summary>
    /// The stored keys are spelled out as text in the rows instead of being taken from SavedKeys,
    /// so renaming a key, which would lose the values players already have, fails here.
    /// </summary>
    [Theory]
    [InlineData(SettingsPage.MusicVolumeName, "MusicVolumeValue", "MusicVolume", AudioChannel.Music)]
    [InlineData(SettingsPage.EffectsVolumeName, "EffectsVolumeValue", "EffectsVolume", AudioChannel.Effects)]
    public void A_channel_s_volume_is_kept_applied_when_the_game_starts_again_and_leaves_the_other_and_the_master_as_they_are(string slider, string label, string key, AudioChannel channel)
    {
        var save = new CountingPreferences();
        // Picks the opposite channel, Effects for Music and Music for Effects, so each row can
        // check that its slider moves nothing but its own channel.
        AudioChannel other = channel == AudioChannel.Music ? AudioChannel.Effects : AudioChannel.Music;
        using (HeadlessGame first = OpenSettings("MainMenu", save))
        {
            first.Object(slider).Get<Slider>()!.Value = 0.3f;
            AudioListener listener = AudioListener.Of(first.Host);
            Assert.Equal(0.3f, listener.ChannelVolume(channel), 3);
            // The store began empty, so the untouched channel and the master must both still stand
            // at exactly 1 while the changed channel is at 0.3.
            Assert.Equal((1f, 1f), (listener.ChannelVolume(other), listener.Volume));
            Assert.Equal("30%", first.Text(label));
        }

        Assert.Equal(0.3f, save.GetFloat(key), 3);
        using HeadlessGame again = OpenSettings("Garage", save);
        // Read in Garage with the settings page unopened: the channel level has to be applied by
        // the start of the game, not by the slider.
        Assert.Equal(0.3f, AudioListener.Of(again.Host).ChannelVolume(channel), 3);
        again.Host.Scenes.Load("MainMenu");
        again.RunFrames(2);
        again.Click("SettingsTile");
        Assert.Equal(0.3f, again.Object(slider).Get<Slider>()!.Value, 3);
    }

    [Fact]
    public void The_menu_s_tune_falls_silent_with_the_music_volume_at_nothing_while_the_sound_stays_on()
    {
        var save = new MemoryPreferences();
        // Set before the start, so the tune must be silent from the stored value alone, without a
        // slider being moved.
        save.SetFloat(SavedKeys.MusicVolume.Name, 0f);
        using HeadlessGame game = HeadlessGame.Start("MainMenu", save);
        using SoundRecording recording = SoundRecording.Start(game.Host);

        game.RunFor(1.5);
        WavFile wav = recording.Finish();

        // A master volume of 1 rules out the easy explanation for the silence: only the music
        // channel may have caused it.
        Assert.Equal(1f, AudioListener.Of(game.Host).Volume);
        // The measured slice leaves out the first 0.2 s of the recording, and the level is
        // compared with a small threshold instead of exact zero.
        Assert.True(SoundMeasure.Rms(wav.Slice(0.2, 1.2)) < 1e-4, "the tune plays at a music volume of 0");
    }

    [Fact]
    public void The_settings_open_the_key_bindings_over_themselves_and_a_key_bound_there_is_kept()
    {
        var save = new MemoryPreferences();
        using HeadlessGame game = OpenSettings("MainMenu", save);
        Assert.False(game.IsShown(SettingsPage.ControlsPanelName));

        game.Click(SettingsPage.ControlsButtonName);
        Assert.True(game.IsShown(KeyBindingsPage.PageName));
        // The box index counts from 0 while the stored key counts from 1: box 0 of Gas is kept
        // under Controls.Gas.1.
        game.Click(KeyBindingsPage.KeyBoxName(DrivingAction.Gas, 0));
        game.Key(Key.G);
        Assert.Equal("G", save.GetString("Controls.Gas.1"));

        game.Click(SettingsPage.ControlsCloseName);
        Assert.False(game.IsShown(SettingsPage.ControlsPanelName));
        // Closing the key bindings must uncover the settings they were opened over, not close
        // both.
        Assert.True(game.IsShown(SettingsPage.PanelName));
    }

    /// <summary>
    /// Escape works from the top layer down, one layer for each press: the first takes the key
    /// bindings, the second the settings. The second press must be used up by the page, otherwise
    /// the title screen would react to it as well and raise its quit question.
    /// </summary>
    [Fact]
    public void Escape_closes_the_key_bindings_then_the_settings_and_the_title_screen_stays()
    {
        using HeadlessGame game = OpenSettings("MainMenu", new MemoryPreferences());
        game.Click(SettingsPage.ControlsButtonName);

        game.Key(Key.Escape);
        game.RunFrames(1);
        Assert.Equal((false, true), (game.IsShown(SettingsPage.ControlsPanelName), game.IsShown(SettingsPage.PanelName)));

        game.Key(Key.Escape);
        game.RunFrames(1);
        Assert.False(game.IsShown(SettingsPage.PanelName));
        Assert.False(game.Host.QuitRequested);
        Assert.False(game.IsShown("QuitPanel"), "the press that closed the page asked to quit too");
        Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
    }

    [Theory]
    [InlineData("MiniGamesButton", "MiniGamesPage")]
    [InlineData("SettingsTile", "ResetConfirmPanel")]
    public void Escape_closes_a_page_of_the_title_screen_without_ending_the_game(string opener, string page)
    {
        using HeadlessGame game = HeadlessGame.Start("MainMenu", new MemoryPreferences());
        game.RunFrames(2);
        game.Click(opener);
        // The reset question lies one step deeper than its opener: SettingsTile only opens the
        // settings, and ResetButton there raises the question. MiniGamesButton leads straight to
        // its page.
        if (page == "ResetConfirmPanel")
        {
            game.Click("ResetButton");
        }

        Assert.True(game.IsShown(page));
        game.Key(Key.Escape);
        game.RunFrames(1);

        Assert.False(game.IsShown(page));
        Assert.False(game.Host.QuitRequested);
        Assert.False(game.IsShown("QuitPanel"), "the press that closed the page asked to quit too");
    }

    [Fact]
    public void Full_screen_from_the_command_line_stays_when_the_kept_choice_is_a_window_and_the_switch_shows_what_the_screen_does()
    {
        var save = new MemoryPreferences();
        save.SetInt(SavedKeys.FullScreen.Name, 0);
        using HeadlessGame game = HeadlessGame.Start("MainMenu", save);
        Assert.False(game.Host.Screen.FullScreen);

        // Changes the screen behind the settings' back: the store still says 0 while the screen is
        // full, so the two sources now disagree.
        game.Host.Screen.FullScreen = true; // As F11 does in the window.
        game.RunFrames(1);
        game.Click("SettingsTile");
        Assert.True(game.Object(SettingsPage.FullScreenName).Get<Toggle>()!.IsOn);
        // The click turns the switch from on to off, which ends full screen. Had the switch been
        // filled from the stored 0, the same click would have turned it on and left the screen
        // full.
        game.Click(SettingsPage.FullScreenName);
        Assert.False(game.Host.Screen.FullScreen);
        Assert.Equal(0, save.GetInt(SavedKeys.FullScreen.Name));
    }

    [Theory]
    [InlineData("ru", "Город", "Карьера водителя", "Настройки")]
    [InlineData("tr", "Şehir", "Sürüş kariyeri", "Ayarlar")]
    public void Choosing_a_language_keeps_it_and_switches_the_menu_to_it_in_place(string code, string town, string tagline, string settings)
    {
        var save = new CountingPreferences();
        using HeadlessGame game = OpenSettings("MainMenu", save);
        Assert.Equal("City", game.Text(TownTile));
        // Marked fails by itself when no language button, or more than one, has the accent colour,
        // so each use also checks that the mark is unique.
        Assert.Equal("Language_en", Marked(game));

        game.Click(SettingsPage.LanguagePrefix + code);
        game.RunFrames(1);

        // The choice is stored under its language code and written with exactly one Save.
        Assert.Equal((code, 1), (save.GetString(GameLanguage.Key), save.Saves));
        // The page is still open after the switch, so the new texts must reach a menu that is
        // already on show, including the labels behind the page.
        Assert.True(game.IsShown(SettingsPage.PageName));
        Assert.Equal(SettingsPage.LanguagePrefix + code, Marked(game));
        Assert.Equal(town, game.Text(TownTile));
        Assert.Equal(tagline, game.Text("Tagline"));
        Assert.Equal(settings, game.Text(SettingsTile));
    }

    [Fact]
    public void Choosing_the_language_in_use_changes_nothing_and_the_system_language_is_the_one_marked_until_one_is_chosen()
    {
        var save = new CountingPreferences();
        using HeadlessGame game = HeadlessGame.Start("MainMenu", save, culture: System.Globalization.CultureInfo.GetCultureInfo("tr"));
        game.RunFrames(1);
        Assert.Equal("Şehir", game.Text(TownTile));
        game.Click("SettingsTile");
        Assert.Equal("Language_tr", Marked(game));

        game.Click("Language_tr");
        game.RunFrames(1);

        Assert.True(game.IsShown(SettingsPage.PageName));
        // Clicking the language already in use must not turn the system's language into a stored
        // choice; with the key absent, the next start still goes by the system.
        Assert.False(save.HasKey(GameLanguage.Key));
        Assert.Equal(0, save.Saves);
    }

    [Fact]
    public void Starting_again_as_a_new_player_clears_the_career_and_keeps_every_setting_and_key_binding()
    {
        var save = new MemoryPreferences();
        string[] career = ["Mobilkosullar5", "Para", "Coins", "name1", "Items", "BoughtPartSpoiler", "isci3131_isWorking", "gorevSirasi", "Tarih-2", "Xpos0b", "Score"];
        foreach (string key in career)
        {
            // The same number goes under every key whatever the game keeps there, because this
            // test only asks whether the key still exists after the reset.
            save.SetInt(key, 1);
        }

        // The values differ from what an empty store gives, so a reset that put settings back to
        // their defaults would be noticed, not only one that deleted them.
        save.SetFloat(SavedKeys.MasterVolume.Name, 0.25f);
        save.SetInt(SavedKeys.Mute.Name, 1);
        save.SetInt(SavedKeys.FullScreen.Name, 1);
        save.SetString(GameLanguage.Key, GameLanguage.Russian);
        save.SetString("Controls.Gas.1", "I");
        save.SetString("Controls.Recover.2", "None");
        save.SetString("Assistant.Data.-1234", "question,answer");
        using HeadlessGame game = OpenSettings("MainMenu", save);

        game.Click("ResetButton");
        game.Click("ResetConfirmButton");
        game.RunFrames(2);

        Assert.All(career, key => Assert.False(save.HasKey(key), key + " outlived the reset"));
        Assert.Equal((0.25f, 1, 1, "ru"), (save.GetFloat(SavedKeys.MasterVolume.Name), save.GetInt(SavedKeys.Mute.Name), save.GetInt(SavedKeys.FullScreen.Name), save.GetString(GameLanguage.Key)));
        Assert.Equal(("I", "None"), (save.GetString("Controls.Gas.1"), save.GetString("Controls.Recover.2")));
        Assert.Equal("question,answer", save.GetString("Assistant.Data.-1234"));
        // The running game has to keep its settings too: the menu still speaks Russian and the
        // listener is still muted after the reset.
        Assert.Equal("Город", game.Text(TownTile));
        Assert.Equal(0f, AudioListener.Of(game.Host).Volume);
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_settings_the_reset_question_and_the_pause_menu_speak_the_chosen_language(string language)
    {
        var save = new MemoryPreferences();
        GameLanguage.Choose(save, language);
        using HeadlessGame game = OpenSettings("MainMenu", save);
        // Findings from four screens are gathered in one list and asserted at the end, so a single
        // failure names the stray texts of all of them: settings, reset question, pause menu, and
        // the settings opened from the pause menu.
        var mixed = new List<LanguageCheck.Finding>(LanguageCheck.Check(game.Host, language));
        game.Click("ResetButton");
        mixed.AddRange(LanguageCheck.Check(game.Host, language));

        game.Host.Scenes.Load("Testbed");
        game.RunFrames(2);
        game.Click(PauseMenu.ButtonName);
        mixed.AddRange(LanguageCheck.Check(game.Host, language));
        game.Click(PauseMenu.SettingsName);
        mixed.AddRange(LanguageCheck.Check(game.Host, language));

        Assert.True(mixed.Count == 0, string.Join('\n', mixed));
    }

    /// <summary>
    /// Runs two frames before touching the menu, then opens the page in MainMenu and checks that it
    /// is shown. For other scenes the game is returned with no page open. The caller owns the game
    /// and must dispose it.
    /// </summary>
    private static HeadlessGame OpenSettings(string scene, IPreferences save)
    {
        HeadlessGame game = HeadlessGame.Start(scene, save);
        game.RunFrames(2);
        if (scene == "MainMenu")
        {
            game.Click("SettingsTile");
            Assert.True(game.IsShown(SettingsPage.PanelName));
        }

        return game;
    }

    /// <summary>The language button drawn as the chosen one.</summary>
    private static string Marked(HeadlessGame game) =>
        Assert.Single(GameLanguage.All, code => game.Object(SettingsPage.LanguagePrefix + code).Get<Image>()!.Color == Palette.Accent) is { } code
            ? SettingsPage.LanguagePrefix + code
            : string.Empty;
}
