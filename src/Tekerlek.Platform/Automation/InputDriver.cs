using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// Writes scripted input into a host the way the window would: the primary mouse button together with touch
/// 0. Each action is a sequence of frames; enumerating it writes one frame's input per element, and the
/// caller runs that frame before taking the next. Clicks and presses aim at the centre of an interface
/// object's rectangle, or at the screen point of a 3D object's position.
/// </summary>
public sealed class InputDriver
{
    public const int DefaultDragFrames = 10;

    private readonly Host host;
    private Vector2 pointer;
    private bool leftDown;

    public InputDriver(Host host, Func<Vector3, Vector2?>? worldToScreen = null)
    {
        this.host = host ?? throw new ArgumentNullException(nameof(host));
        WorldToScreen = worldToScreen ?? MainCameraPoint;
    }

    /// <summary>The screen point of a world position, or null when it is not on screen; by default the main camera's view.</summary>
    public Func<Vector3, Vector2?> WorldToScreen { get; set; }

    /// <summary>The object at a script path, shown or not.</summary>
    public SceneObject Find(string path) =>
        host.FindPath(path, includeInactive: true) ?? throw new AutomationException($"no object '{path}' in the loaded scenes");

    /// <summary>Where the pointer goes for an object: the centre of its rectangle, or its position seen by the camera.</summary>
    public Vector2 ScreenPoint(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.ActiveInHierarchy)
        {
            throw new AutomationException($"'{target.Path}' is not shown");
        }

        if (target.Get<RectTransform>() is { } rect)
        {
            return rect.ScreenRect.Center;
        }

        return WorldToScreen(target.Transform.Position)
            ?? throw new AutomationException($"'{target.Path}' is not on screen (no camera shows its position)");
    }

    /// <summary>Press in one frame, release at the same point in the next.</summary>
    public IEnumerable<int> Click(string path)
    {
        Vector2 at = ScreenPoint(Find(path));
        Down(at);
        yield return 1;
        Up(at);
        yield return 2;
    }

    public IEnumerable<int> Press(string path)
    {
        Down(ScreenPoint(Find(path)));
        yield return 1;
    }

    public IEnumerable<int> Release(string path)
    {
        Up(ScreenPoint(Find(path)));
        yield return 1;
    }

    /// <summary>Press at the object, move by (dx, dy) pixels in even steps over <paramref name="frames"/> frames, release there.</summary>
    public IEnumerable<int> Drag(string path, float dx, float dy, int frames = DefaultDragFrames)
    {
        frames = System.Math.Max(1, frames);
        Vector2 from = ScreenPoint(Find(path));
        Down(from);
        yield return 1;
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(from + (new Vector2(dx, dy) * i / frames));
            yield return i + 1;
        }

        Up(from + new Vector2(dx, dy));
        yield return frames + 2;
    }

    public IEnumerable<int> Key(Key key, KeyAction action)
    {
        host.Input.SetKey(key, action != KeyAction.Up);
        yield return 1;
        if (action == KeyAction.Tap)
        {
            host.Input.SetKey(key, false);
            yield return 2;
        }
    }

    /// <summary>Leans a stick or pulls a trigger to <paramref name="value"/> (as the device reports it) and leaves it there; the pad counts as plugged in.</summary>
    public IEnumerable<int> PadAxis(GamepadAxis axis, float value)
    {
        host.Input.Gamepad.IsConnected = true;
        host.Input.Gamepad.SetAxis(axis, value);
        yield return 1;
    }

    public IEnumerable<int> PadButton(GamepadButton button, KeyAction action)
    {
        host.Input.Gamepad.IsConnected = true;
        host.Input.Gamepad.SetButton(button, action != KeyAction.Up);
        yield return 1;
        if (action == KeyAction.Tap)
        {
            host.Input.Gamepad.SetButton(button, false);
            yield return 2;
        }
    }

    /// <summary>Gives the characters as typed in one frame.</summary>
    public IEnumerable<int> Type(string text)
    {
        host.Input.AddText(text);
        yield return 1;
    }

    public IEnumerable<int> Wheel(float notches)
    {
        host.Input.AddWheel(notches);
        yield return 1;
    }

    public IEnumerable<int> MoveMouse(Vector2 to)
    {
        MoveTo(to);
        yield return 1;
    }

    public IEnumerable<int> MouseButton(PointerButton button, bool down)
    {
        if (button == PointerButton.Left)
        {
            if (down)
            {
                Down(pointer);
            }
            else
            {
                Up(pointer);
            }
        }
        else
        {
            host.Input.SetPointerButton(button, down);
        }

        yield return 1;
    }

    public IEnumerable<int> Touch(int fingerId, TouchPhase phase, Vector2 at)
    {
        host.Input.SetTouch(fingerId, at, phase);
        yield return 1;
    }

    private Vector2? MainCameraPoint(Vector3 world)
    {
        if (Camera.Main(host) is not { } camera)
        {
            return null;
        }

        Vector3 screen = camera.WorldToScreenPoint(world);
        return screen.Z > 0f ? new Vector2(screen.X, screen.Y) : null;
    }

    private void MoveTo(Vector2 at)
    {
        pointer = at;
        host.Input.MovePointer(at);
        if (leftDown)
        {
            host.Input.SetMouseTouch(at, TouchPhase.Moved);
        }
    }

    private void Down(Vector2 at)
    {
        pointer = at;
        leftDown = true;
        host.Input.MovePointer(at);
        host.Input.SetPointerButton(PointerButton.Left, true);
        host.Input.SetMouseTouch(at, TouchPhase.Began);
    }

    private void Up(Vector2 at)
    {
        pointer = at;
        leftDown = false;
        host.Input.MovePointer(at);
        host.Input.SetPointerButton(PointerButton.Left, false);
        host.Input.SetMouseTouch(at, TouchPhase.Ended);
    }
}
