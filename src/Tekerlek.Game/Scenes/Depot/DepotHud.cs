using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Pictures;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// The on-foot controls over the view: the touch controls (<see cref="OnScreenControls"/>: the look area
/// "LookPad" over the right half of the screen, the stick "Joystick" with its knob "JoystickKnob" at the lower
/// left, pivot at its lower-right corner, and "JumpButton" at the lower right), the cross-hair "Crosshair" in
/// the middle, the top bar with the way back and the pause, and the line "Hint" under it saying what to do next.
/// </summary>
internal sealed class DepotHud
{
    public const string LookPadName = "LookPad";
    public const string JoystickName = "Joystick";
    public const string KnobName = "JoystickKnob";
    public const string JumpButtonName = "JumpButton";
    public const string CrosshairName = "Crosshair";
    public const string HintName = "Hint";

    private const float StickSize = 230f;
    private const float StickMargin = 50f;

    private static readonly Color Glass = new(1f, 1f, 1f, 0.22f);
    private static readonly Color KnobColor = new(1f, 1f, 1f, 0.55f);

    private DepotHud(UiBuilder ui, Canvas canvas)
    {
        Canvas = canvas;
        RectTransform touch = OnScreenControls.Build(ui, canvas);
        LookPad = BuildLookPad(ui, touch);
        Joystick = BuildJoystick(ui, touch);
        Jump = BuildJumpButton(ui, touch);
        Crosshair = BuildCrosshair(ui, canvas);
        DrivingTopBar.Build(ui, canvas);
        // Under the way back and the pause, as tall as the goal's words need in the window's width.
        StackLayout hint = ui.Column(canvas, HintName, padding: 8f, place: Placement.At(Anchor.Top, 0f, -DrivingTopBar.Height, 1040f, 0f), background: Palette.Panel);
        Hint = hint.Object;
        GoalLabel = ui.Label(hint, "Label", string.Empty, 22, Placement.Sized(0f, 0f), TextAnchor.MiddleCenter, Palette.Text);
    }

    public Canvas Canvas { get; }

    public MyRotationTouchpad LookPad { get; }

    public MyJoystick Joystick { get; }

    public Button Jump { get; }

    public SceneObject Crosshair { get; }

    /// <summary>The line saying what to do: the depot's goal, step by step.</summary>
    public SceneObject Hint { get; }

    public Text GoalLabel { get; }

    /// <summary>The on-screen controls that belong to walking, hidden in photo mode.</summary>
    public SceneObject[] WalkingControls => [LookPad.Object, Joystick.Object, Jump.Object, Crosshair, Hint];

    public static DepotHud Build(Scene scene)
    {
        var ui = new UiBuilder(scene);
        return new DepotHud(ui, ui.Canvas("Canvas"));
    }

    /// <summary>A clear area over the right half that turns the view while held; made first so the controls over it come on top.</summary>
    private static MyRotationTouchpad BuildLookPad(UiBuilder ui, RectTransform touch)
    {
        Image area = ui.Panel(touch, LookPadName, Placement.Fill, Color.Clear);
        area.RectTransform.AnchorMin = new Vector2(0.5f, 0f);
        MyRotationTouchpad pad = area.Object.Add<MyRotationTouchpad>();
        PressEvents hold = area.Object.Add<PressEvents>();
        hold.PointerDown += pad.ActivateTouchpad;
        hold.PointerUp += pad.DeactivateTouchpad;
        return pad;
    }

    private static MyJoystick BuildJoystick(UiBuilder ui, RectTransform touch)
    {
        Image background = ui.Image(touch, JoystickName, Placement.At(Anchor.BottomLeft, StickMargin, StickMargin, StickSize, StickSize), OnFootPictures.Rim, Glass);

        // Measured from its lower-right corner, as the stick's value is worked out.
        background.RectTransform.Pivot = new Vector2(1f, 0f);
        background.RectTransform.AnchoredPosition = new Vector2(StickMargin + StickSize, StickMargin);
        Image knob = ui.Image(background, KnobName, Placement.At(Anchor.Center, 0f, 0f, StickSize * 0.42f, StickSize * 0.42f), OnFootPictures.Disc, KnobColor);
        knob.RaycastTarget = false;
        return background.Object.Add<MyJoystick>();
    }

    private static Button BuildJumpButton(UiBuilder ui, RectTransform touch)
    {
        Image disc = ui.Image(touch, JumpButtonName, Placement.At(Anchor.BottomRight, -StickMargin, StickMargin + 20f, 150f, 150f), OnFootPictures.Disc, Palette.Accent.WithAlpha(0.8f));
        Button button = disc.Object.Add<Button>();
        button.TargetGraphic = disc;
        ui.Label(disc, "Label", GameText.Get("Depot.Jump"), 28, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
        return button;
    }

    /// <summary>A small plus in the middle of the screen, where the view aims; the pointer passes through it.</summary>
    private static SceneObject BuildCrosshair(UiBuilder ui, Canvas canvas)
    {
        // Light strokes on dark ones, so it shows on a white wall as on the dark sky.
        RectTransform cross = ui.Group(canvas, CrosshairName, Placement.At(Anchor.Center, 0f, 0f, 30f, 30f));
        ui.Panel(cross, "AcrossShade", Placement.At(Anchor.Center, 0f, 0f, 30f, 7f), Palette.TextDark.WithAlpha(0.7f)).RaycastTarget = false;
        ui.Panel(cross, "DownShade", Placement.At(Anchor.Center, 0f, 0f, 7f, 30f), Palette.TextDark.WithAlpha(0.7f)).RaycastTarget = false;
        ui.Panel(cross, "Across", Placement.At(Anchor.Center, 0f, 0f, 26f, 3f), Palette.Text).RaycastTarget = false;
        ui.Panel(cross, "Down", Placement.At(Anchor.Center, 0f, 0f, 3f, 26f), Palette.Text).RaycastTarget = false;
        return cross.Object;
    }
}
