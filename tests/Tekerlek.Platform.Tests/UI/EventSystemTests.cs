/*
 * Checks how pointer input finds its target and what that target is told: which element is hit
 * when several overlap, and how presses, releases, clicks and drags are shared between a button,
 * its parents and scene objects with colliders. Each test builds its own headless scene, often
 * adding a PointerLog that records the steps an object receives as strings in order. Input comes
 * from the host's helpers, or from its driver where an exact point or finger matters. The logged
 * steps and click counts are then compared exactly, so an extra event fails a test just as a
 * missing one does.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class EventSystemTests
{
    /// <summary>
    /// Elements given this placement cover each other completely, so only the hit order decides
    /// which one a click reaches.
    /// </summary>
    private static readonly Placement Middle = Placement.At(Anchor.Center, 0, 0, 200, 80);

    /// <summary>
    /// The first column selects a branch in the scene builder below, and the second is the path of
    /// the button that must be clicked, without its "Canvas/" prefix. "later sibling" has no
    /// branch, because the plain scene with Top made after Bottom is already that case.
    /// </summary>
    [Theory]
    [InlineData("later sibling", "Top")]
    [InlineData("child over parent", "Bottom/Child")]
    [InlineData("higher sort order canvas made first", "Overlay/Top")]
    [InlineData("look through a graphic that is no raycast target", "Bottom")]
    [InlineData("skip an inactive object", "Bottom")]
    [InlineData("skip a disabled canvas", "Bottom")]
    [InlineData("skip a disabled image", "Bottom")]
    public void The_click_goes_to_the_topmost_element_that_can_be_hit(string setup, string clicked)
    {
        var clicks = new List<string>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            if (setup == "higher sort order canvas made first")
            {
                // The overlay is made before the two buttons, so it can win only by its sort
                // order, not by being created later.
                Canvas overlay = ui.Canvas("Overlay", sortOrder: 5);
                Watch(ui.Button(overlay, "Top", "Top", Middle), clicks);
            }

            Watch(ui.Button(canvas, "Bottom", "Bottom", Middle), clicks);
            Button top = ui.Button(canvas, "Top", "Top", Middle);
            Watch(top, clicks);
            switch (setup)
            {
                case "child over parent":
                    top.Object.SetActive(false);
                    // The child fills Bottom, so it is hit in front of its own parent.
                    Watch(ui.Button(ImageOf(canvas, "Bottom"), "Child", "Child", Placement.Fill), clicks);
                    break;
                case "higher sort order canvas made first":
                    top.Object.SetActive(false);
                    break;
                case "look through a graphic that is no raycast target":
                    top.TargetGraphic!.RaycastTarget = false;
                    break;
                case "skip an inactive object":
                    top.Object.SetActive(false);
                    break;
                case "skip a disabled canvas":
                    Canvas cover = ui.Canvas("Cover", sortOrder: 9);
                    Watch(ui.Button(cover, "Covering", "Covering", Middle), clicks);
                    // With order 9 this canvas would be in front of everything else, so a click
                    // reaching Bottom proves that a disabled canvas is left out.
                    cover.IsEnabled = false;
                    top.Object.SetActive(false);
                    break;
                case "skip a disabled image":
                    top.TargetGraphic!.IsEnabled = false;
                    // The first child is the label. It is switched off as well, so that nothing of
                    // Top remains in front of Bottom.
                    top.Object.Transform.GetChild(0).Object.SetActive(false);
                    break;
            }
        });

        // This aims at the place where Bottom lies, not at Bottom itself; whatever is in front
        // there takes the click.
        game.Click("Canvas/Bottom");

        Assert.Equal([clicked], clicks);
    }

    [Fact]
    public void A_press_that_leaves_its_element_still_gets_its_release_but_no_click()
    {
        PointerLog? first = null;
        PointerLog? second = null;
        int clicks = 0;
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            Button a = ui.Button(canvas, "A", "A", Placement.At(Anchor.Left, 50, 0, 200, 80));
            a.Clicked += () => clicks++;
            first = a.Object.Add<PointerLog>();
            second = ui.Button(canvas, "B", "B", Placement.At(Anchor.Right, -50, 0, 200, 80)).Object.Add<PointerLog>();
        });
        Button button = game.Find("A")!.Get<Button>()!;

        game.Press("A");
        Assert.Equal(SelectionState.Pressed, button.State);
        game.Release("B");

        // The release goes to the element that was pressed, although the pointer is over B by
        // then, and B hears nothing.
        Assert.Equal(["Pressed", "Released"], first!.Steps);
        Assert.Empty(second!.Steps);
        Assert.Equal(0, clicks);
        // The pointer has moved away, so the button returns to Normal and not to Highlighted.
        Assert.Equal(SelectionState.Normal, button.State);
    }

    [Fact]
    public void A_label_over_a_button_passes_the_click_to_the_button_and_its_behaviours()
    {
        PointerLog? log = null;
        int clicks = 0;
        string? selectedInHandler = null;
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            Button button = ui.Button(canvas, "Play", "Play", Middle);
            log = button.Object.Add<PointerLog>();
            button.Clicked += () =>
            {
                clicks++;
                // Read inside the handler, because the button must already be selected when its
                // click is raised; a check after the click would not show that order.
                selectedInHandler = EventSystem.Of(button.Host).Selected?.Name;
            };
            // Making the label a raycast target puts it in front of the button, so the events have
            // to travel up from it to its parent.
            button.Object.Transform.GetChild(0).Object.Get<Text>()!.RaycastTarget = true;
        });

        game.Click("Canvas/Play/Label");

        Assert.Equal(1, clicks);
        Assert.Equal("Play", selectedInHandler);
        Assert.Equal(["Pressed", "Released", "Clicked"], log!.Steps);
    }

    [Fact]
    public void A_click_on_a_scene_object_with_a_collider_reaches_its_behaviours_where_no_interface_covers_it()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            SceneObject eye = ui.Scene.Create("Eye");
            // The camera stands 10 units back on the z axis, so an object at x = 0 appears in the
            // middle of the screen and one at x = -2 to the left of it.
            eye.Transform.Position = new Vector3(0f, 0f, -10f);
            eye.Add<Camera>();
            SceneObject mute = ui.Scene.Create("MuteButton");
            mute.Transform.Position = new Vector3(-2f, 0f, 10f);
            mute.Add<BoxCollider>();
            mute.Add<PointerLog>();
            SceneObject covered = ui.Scene.Create("Covered");
            covered.Transform.Position = new Vector3(0f, 0f, 10f);
            covered.Add<BoxCollider>();
            covered.Add<PointerLog>();
            // This small panel lies over the middle of the screen, exactly where "Covered"
            // appears, and leaves the other two objects free.
            ui.Panel(canvas, "Cover", Placement.At(Anchor.Center, 0, 0, 60, 60));
            SceneObject flat = ui.Scene.Create("FlatSprite");
            flat.Transform.Position = new Vector3(2f, 0f, 0f);
            // A 2D collider takes a different component from the box colliders above, and has to
            // receive pointer events as well.
            flat.Add<BoxCollider2D>();
            flat.Add<PointerLog>();
        });
        game.RunFrames(2);

        game.Click("MuteButton");
        game.Click("Covered");
        game.Drag("FlatSprite", 40, 0, 4);

        Assert.Equal(["Pressed", "Released", "Clicked"], game.Find("MuteButton")!.Get<PointerLog>()!.Steps);
        Assert.Empty(game.Find("Covered")!.Get<PointerLog>()!.Steps);
        // Only the first step and the end of the drag are checked, so the number and size of the
        // moves between them are left open.
        Assert.Equal("Pressed", game.Find("FlatSprite")!.Get<PointerLog>()!.Steps[0]);
        Assert.Contains("DragEnded", game.Find("FlatSprite")!.Get<PointerLog>()!.Steps);
    }

    [Fact]
    public void A_drag_over_a_button_goes_to_the_swipe_area_under_it_and_clicks_nothing()
    {
        PointerLog? area = null;
        int clicks = 0;
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            // The panel is the button's parent. A drag that begins on the button can therefore
            // pass up to it.
            Image swipe = ui.Panel(canvas, "SwipeArea", Placement.Fill);
            area = swipe.Object.Add<PointerLog>();
            ui.Button(swipe, "Item", "Item", Middle).Clicked += () => clicks++;
        });

        game.Drag("Item", -300, 0, frames: 3);

        Assert.Equal(0, clicks);
        // 300 pixels over three frames give three moves of -100. There is no "Pressed", because
        // the button took the press and the panel got only the drag.
        Assert.Equal(["DragBegan", "Dragged(-100,0)", "Dragged(-100,0)", "Dragged(-100,0)", "DragEnded"], area!.Steps);
    }

    [Fact]
    public void A_button_tints_its_graphic_for_hover_press_and_disabled_and_clicks_only_when_interactable()
    {
        int clicks = 0;
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.Button(canvas, "Buy", "Buy", Middle).Clicked += () => clicks++);
        Button buy = game.Find("Buy")!.Get<Button>()!;
        Image background = game.Find("Buy")!.Get<Image>()!;

        Assert.Equal(buy.Colors.Normal, background.Tint);
        // This point is the centre of the 1280 by 720 window, and so of the button.
        game.Run(game.Driver.MoveMouse(new Vector2(640, 360)));
        Assert.Equal(SelectionState.Highlighted, buy.State);
        Assert.Equal(buy.Colors.Highlighted, background.Tint);
        // The tint is multiplied into the image's own colour, which stays unchanged, so each state
        // can be undone by setting another tint.
        Assert.Equal(background.Color * buy.Colors.Highlighted, background.DrawColor);

        buy.Interactable = false;
        game.Click("Buy");
        // The pointer is still over the button, so the disabled tint has to win over the
        // highlighted one.
        Assert.Equal(buy.Colors.Disabled, background.Tint);
        Assert.Equal(0, clicks);

        buy.Interactable = true;
        game.Click("Buy");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        PointerLog? pad = null;
        int jumps = 0;
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            pad = ui.Panel(canvas, "Joystick", Placement.At(Anchor.BottomLeft, 0, 0, 300, 300)).Object.Add<PointerLog>();
            ui.Button(canvas, "Jump", "Jump", Placement.At(Anchor.BottomRight, 0, 0, 200, 200)).Clicked += () => jumps++;
        });
        var stick = new Vector2(150, 150);
        // Jump covers x from 1080 to 1280 and y from 0 to 200, so this is its centre.
        var jump = new Vector2(1180, 100);

        game.Run(game.Driver.Touch(1, TouchPhase.Began, stick));
        game.Run(game.Driver.Touch(2, TouchPhase.Began, jump));
        game.Run(game.Driver.Touch(1, TouchPhase.Moved, stick + new Vector2(40, 0)));
        game.Run(game.Driver.Touch(2, TouchPhase.Ended, jump));
        // The second finger's click counts while the first is still down, so each finger keeps its
        // own pressed element.
        Assert.Equal(1, jumps);
        Assert.Equal(["Pressed", "DragBegan", "Dragged(40,0)"], pad!.Steps);

        game.Run(game.Driver.Touch(1, TouchPhase.Ended, stick + new Vector2(40, 0)));
        // The pad handles the drag itself and is still under the finger at the end, so it gets a
        // click as well, between the release and the end of the drag. In the swipe test the drag
        // went to a different object from the pressed one, and the click was dropped.
        Assert.Equal(["Pressed", "DragBegan", "Dragged(40,0)", "Released", "Clicked", "DragEnded"], pad.Steps);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_other_handlers_still_run()
    {
        int clicks = 0;
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            Button button = ui.Button(canvas, "Go", "Go", Middle);
            // The failing handler is attached first, so the counter below rises only if the
            // exception does not stop the rest.
            button.Clicked += () => throw new InvalidOperationException("boom");
            button.Clicked += () => clicks++;
        });

        game.Click("Go");

        Assert.Equal(1, clicks);
        Assert.True(game.Log.Contains("Canvas/Go: a Button.Clicked handler failed"));
    }

    /// <summary>
    /// Notes the button's path at each click. Removing "Canvas/" gives "Bottom/Child" for a nested
    /// button, while "Overlay/Top" keeps the name of its own canvas.
    /// </summary>
    private static void Watch(Button button, List<string> clicks) => button.Clicked += () => clicks.Add(button.Object.Path.Replace("Canvas/", "", StringComparison.Ordinal));

    /// <summary>
    /// Gives the image that serves as parent for a nested button; the named object must already
    /// have been made.
    /// </summary>
    private static Image ImageOf(Canvas canvas, string name) => canvas.Object.Transform.Find(name)!.Object.Get<Image>()!;
}
