/*
 * Walks one window through the pages in a fixed order, once for each pairing of a size with a
 * language. Open loads a scene, Click presses a button by its name, and Check presses the button
 * that opens a page and then adds the layout faults under that page's name. The order matters,
 * since each step needs its button to be there after the step before. The list of faults is
 * asserted once, at the end.
 */
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>The pages a player opens over a scene — the profile, the mini-games, the settings, the reset question, the pause menu — fit the window in every language.</summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsLayoutTests
{
    public static TheoryData<int, int, string> SizesAndLanguages()
    {
        var cases = new TheoryData<int, int, string>();
        // The shapes run from 4:3 through 16:9 to the very wide 64:27.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(800, 600), (1280, 720), (2560, 1080)])
        {
            foreach (string language in GameLanguage.All)
            {
                cases.Add(width, height, language);
            }
        }

        return cases;
    }

    [WindowTheory]
    [MemberData(nameof(SizesAndLanguages))]
    public void The_menu_s_pages_the_settings_and_the_pause_menu_fit_the_window(int width, int height, string language)
    {
        using var window = new InProcessWindow(BuildList.Create(), MainMenuScene.SceneName, new RunSettings { Width = width, Height = height });
        GameLanguage.Choose(window.Host.Preferences, language);
        window.Host.Preferences.SetInt("Mobilkosullar5", 0); // The first intro card passed, so the corner's buttons show.
        var faults = new List<string>();

        // The window already started in the menu; loading it again builds it anew with the
        // language and the preference set above.
        Open(window, MainMenuScene.SceneName);
        Check(window, "the profile", faults, "ProfileButton");
        // The page is closed before the next one opens, or the check would judge both at once.
        Click(window, "ProfileCloseButton");
        Check(window, "the mini-games", faults, "MiniGamesButton");
        Click(window, "MiniGamesCloseButton");
        Check(window, "the menu's settings", faults, "SettingsButton");
        // The settings are left open, so the question is checked as it appears over them.
        Check(window, "the reset question", faults, "ResetButton");
        // No closing click is needed, as loading another scene takes the menu and its open pages
        // away.
        Open(window, CityScene.SceneName);
        Check(window, "the pause menu", faults, "PauseButton");
        Check(window, "the pause menu's settings", faults, "PauseSettingsButton");

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static void Open(InProcessWindow window, string scene)
    {
        Assert.True(window.Host.Scenes.Load(scene));
        window.Frames(3);
    }

    private static void Click(InProcessWindow window, string button)
    {
        // Presses the button through its component, without a mouse position. The ! marks check
        // nothing at run time, so a renamed button ends the test with an exception here and not
        // with a layout fault.
        window.Host.Find(button)!.Get<Button>()!.Click();
        window.Frames(2);
    }

    private static void Check(InProcessWindow window, string page, List<string> faults, string opener)
    {
        Click(window, opener);
        faults.AddRange(ScreenLayoutCheck.Faults(window.Host).Select(fault => page + ": " + fault));
    }
}
