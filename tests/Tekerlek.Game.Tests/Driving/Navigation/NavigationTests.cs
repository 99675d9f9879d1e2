/*
 * Runs navigation components in small scenes built for each test and checks what the player would
 * notice. The callback given to Stage.Start places the objects, and scene names after it are the
 * destinations a test may load. Frames run first, then the component is found by object name and
 * driven by a direct call or by simulated keys and pointer. Results are read from the game: which
 * objects show, the active scene, the time scale and the quit request.
 */
using System.Numerics;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Navigation;

public sealed class NavigationTests
{
    /// <summary>
    /// The expected states in the body are the same for every row, so a press has to set each part
    /// outright. If it merely inverted them, the all-true row would become all false instead of
    /// false, true, false, true, false.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, true)]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, true, false, true)]
    [InlineData(false, true, false, true, false)]
    public void Two_presses_of_the_one_button_leave_the_first_state_whatever_the_scene_began_with(bool a, bool b, bool c, bool d, bool e)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            bool[] initial = [a, b, c, d, e];
            tekbutonolayı lights = s.Create("LightsButton").Add<tekbutonolayı>();
            SceneObject[] objects = new SceneObject[5];
            for (int i = 0; i < 5; i++)
            {
                objects[i] = s.Create("Part" + i);
                objects[i].SetActive(initial[i]);
            }

            (lights.nesne, lights.nesne1, lights.nesne2, lights.nesne3, lights.nesne4) = (objects[0], objects[1], objects[2], objects[3], objects[4]);
        });
        game.RunFrames(1);
        tekbutonolayı button = game.Find("LightsButton")!.Get<tekbutonolayı>()!;

        button.AcKapa();
        Assert.Equal([false, true, false, true, false], Shown(game));
        Assert.False(button.aktiflik);

        // The second press reverses all five parts, and aktiflik agrees with the first, third and
        // fifth after both presses.
        button.AcKapa();
        Assert.Equal([true, false, true, false, true], Shown(game));
        Assert.True(button.aktiflik);
    }

    [Fact]
    public void Nothing_is_switched_before_the_first_press()
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            // Three of the five object fields stay unassigned, so this also shows that idle frames
            // do not need them.
            tekbutonolayı lights = s.Create("LightsButton").Add<tekbutonolayı>();
            lights.nesne = s.Create("Part0");
            lights.nesne1 = s.Create("Part1");
        });

        game.RunFrames(10);

        // Both parts showing matches neither pressed state, because a press always leaves these
        // two opposite to each other.
        Assert.True(game.IsShown("Part0"));
        Assert.True(game.IsShown("Part1"));
    }

    /// <summary>
    /// Values are applied in order and only the end is checked. 1 then 2 stays open because 2 does
    /// nothing, and 1 then -1 asks to quit with the panel still open.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, false)]
    [InlineData(new[] { 1 }, true, false)]
    [InlineData(new[] { 1, 0 }, false, false)]
    [InlineData(new[] { 1, 2 }, true, false)]
    [InlineData(new[] { 2 }, false, false)]
    [InlineData(new[] { 1, -1 }, true, true)]
    [InlineData(new[] { -1 }, false, true)]
    public void The_exit_panel_opens_on_1_closes_on_0_quits_on_minus_1_and_ignores_anything_else(int[] presses, bool panelShown, bool quit)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject panel = s.Create("ExitPanel");
            s.Create("ExitButton").Add<exit>().exitPanel = panel;
        });
        game.RunFrames(1);
        // The scene never hides the panel, so the exit component must have done it by now.
        // Otherwise the rows expecting a closed panel would start from the wrong state.
        Assert.False(game.IsShown("ExitPanel"));
        exit target = game.Find("ExitButton")!.Get<exit>()!;

        foreach (int value in presses)
        {
            target.butons(value);
        }

        Assert.Equal(panelShown, game.IsShown("ExitPanel"));
        Assert.Equal(quit, game.Host.QuitRequested);
    }

    /// <summary>
    /// The word Quit is matched with its capital: the lower-case row neither quits nor leaves the
    /// scene.
    /// </summary>
    [Theory]
    [InlineData("Quit", Stage.Name, true)]
    [InlineData("MainMenu", "MainMenu", false)]
    [InlineData("quit", Stage.Name, false)]
    public void The_back_key_goes_to_the_parent_scene_or_quits(string parent, string sceneAfter, bool quit)
    {
        using HeadlessHost game = Stage.Start(s => s.Create("Back").Add<BackAndroid>().ParentLeveleName = parent, "MainMenu");
        // Frames without a key come first, to show that the component does not leave the scene by
        // itself.
        game.RunFrames(3);
        Assert.Equal(Stage.Name, game.ActiveScene());

        game.Key(Key.Escape);

        Assert.Equal(sceneAfter, game.ActiveScene());
        Assert.Equal(quit, game.Host.QuitRequested);
    }

    [Fact]
    public void A_sign_sinks_while_pressed_and_opens_its_scene_when_released_even_after_being_dragged_off()
    {
        using HeadlessHost game = Stage.Start(
            s =>
            {
                SceneObject camera = s.Create("MainCamera");
                camera.Tag = RenderWorld.MainCameraTag;
                camera.Add<Camera>();
                SceneObject sign = s.Create("GarageSign");
                sign.Transform.Position = new Vector3(0f, 0f, 10f);
                sign.Add<BoxCollider>().Size = new Vector3(2f, 1f, 0.2f);
                sign.Add<OpenLevel>().levelName = "Garage";
            },
            "Garage");
        game.RunFrames(3);
        Transform sign = game.Find("GarageSign")!.Transform;

        game.Press("GarageSign");
        Assert.Equal(new Vector3(0.9f, 0.9f, 1f), sign.LocalScale);
        // The pointer leaves the sign with the button still held, and the scene must not change
        // yet.
        game.Run(game.Driver.MoveMouse(new Vector2(20f, 20f)));
        game.RunFrames(2);
        Assert.Equal(Stage.Name, game.ActiveScene());

        // The release happens away from the sign, so the load has to depend on where the press
        // began.
        game.Run(game.Driver.MouseButton(PointerButton.Left, down: false));

        Assert.Equal("Garage", game.ActiveScene());
    }

    [Fact]
    public void Navigation_buttons_restart_a_paused_game_and_load_the_scene_named_on_them()
    {
        using HeadlessHost game = Stage.Start(s => s.Create("Buttons").Add<ButtonManager>(), "Exam");
        game.Host.Clock.TimeScale = 0f;

        game.RunFrames(1);
        // No button was pressed, so the component's mere presence in the scene has lifted the zero
        // time scale.
        Assert.Equal(1f, game.Host.Clock.TimeScale);

        game.Find("Buttons")!.Get<ButtonManager>()!.NewGameBtn("Exam");
        game.RunFrames(1);
        Assert.Equal("Exam", game.ActiveScene());
    }

    /// <summary>
    /// The order Part0 to Part4 follows nesne to nesne4, so each position in the expected arrays
    /// stands for one field.
    /// </summary>
    private static bool[] Shown(HeadlessHost game) => [.. Enumerable.Range(0, 5).Select(i => game.IsShown("Part" + i))];
}
