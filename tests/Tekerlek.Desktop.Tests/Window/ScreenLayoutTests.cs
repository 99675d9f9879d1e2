/*
 * Loads the scenes of the build list one after another in a real window, for each pairing of a
 * size with a language, and gathers what ScreenLayoutCheck reports. The faults are asserted only
 * after the last scene, so one run names them all. The second test turns the check on a scene with
 * known mistakes, because an empty list means something only if the checker can find faults.
 */
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Xunit.Abstractions;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>Every scene at the window sizes players use: no control outside the window, none over another, no label cut off.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenLayoutTests(ITestOutputHelper output)
{
    public static TheoryData<int, int, string> SizesAndLanguages()
    {
        var cases = new TheoryData<int, int, string>();
        // Each size is paired with each language, so one more language adds five cases.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(800, 600), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080)])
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
    public void Every_scene_fits_the_window(int width, int height, string language)
    {
        SceneRegistry scenes = BuildList.Create();
        using var window = new InProcessWindow(scenes, MainMenuScene.SceneName, new RunSettings { Width = width, Height = height });
        // If the window came up in another size, the rest would pass or fail for the wrong layout.
        Assert.Equal((width, height), (window.Host.Screen.Width, window.Host.Screen.Height));
        // The language is chosen before the loop loads the scenes, so their texts are built in it.
        GameLanguage.Choose(window.Host.Preferences, language);
        var faults = new List<string>();
        foreach (SceneDefinition scene in scenes.Scenes)
        {
            Assert.True(window.Host.Scenes.Load(scene.Name));
            // Gives the scene some frames to settle before its layout is judged.
            window.Frames(20);
            foreach (string fault in ScreenLayoutCheck.Faults(window.Host))
            {
                faults.Add(scene.Name + ": " + fault);
            }
        }

        foreach (string fault in faults)
        {
            output.WriteLine(fault);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [WindowFact]
    public void A_control_outside_the_window_controls_over_each_other_and_a_label_too_small_are_found()
    {
        SceneRegistry scenes = LambdaScene.Registry(("Broken", scene =>
        {
            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            // Anchored to the right edge and pushed 40 further, so part of its width lies past the
            // window.
            ui.Button(canvas, "OffScreen", "Go", Placement.At(Anchor.Right, 40f, 0f, 120f, 48f));
            ui.Button(canvas, "Under", "One", Placement.At(Anchor.Center, 0f, 0f, 200f, 48f));
            // Shifted by 60 and 10 from a button of the same size, which leaves 140 by 38 of the
            // two in common.
            ui.Button(canvas, "Over", "Two", Placement.At(Anchor.Center, 60f, 10f, 200f, 48f));
            ui.Label(canvas, "Cramped", "A sentence far too long for the little label it was given", 24, Placement.At(Anchor.TopLeft, 20f, -20f, 120f, 30f));
            // A well-placed control that must not be reported.
            ui.Button(canvas, "Fine", "Fine", Placement.At(Anchor.Bottom, 0f, 20f, 160f, 48f));
        }));
        using var window = new InProcessWindow(scenes, "Broken", new RunSettings { Width = 800, Height = 600 });
        window.Frames(3);

        IReadOnlyList<string> faults = ScreenLayoutCheck.Faults(window.Host);

        // Assert.Collection wants exactly three faults in this order, so a change in the order of
        // the checker's reports breaks this test too.
        Assert.Collection(
            faults,
            fault => Assert.Contains("Cramped", fault, StringComparison.Ordinal),
            fault => Assert.StartsWith("OffScreen lies outside", fault, StringComparison.Ordinal),
            fault => Assert.Equal("Under and Over overlap", fault));
    }
}
