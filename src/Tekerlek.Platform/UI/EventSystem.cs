using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Routes the pointer to the interface at the start of every frame: it hit-tests the topmost shown graphic
/// that is a raycast target (canvases in sort order, then children over parents and later siblings over
/// earlier ones) and sends press, release, click, begin-drag, drag and end-drag to the object that takes
/// them. The primary mouse button and touch 0 are one pointer; other fingers are pointers of their own. It
/// keeps the selected control, feeds the keyboard to a focused input field, a colour picker or a key catcher,
/// and lets Escape let go of a captured pointer (<see cref="InputState.PointerCaptured"/>), else close the page
/// opened last that asks for it (<see cref="EscapeCloses"/>); either way that press goes no further.
/// </summary>
public sealed class EventSystem : HostSystem
{
    /// <summary>How far, in screen pixels, a pressed pointer moves before a drag begins.</summary>
    public const float DragThreshold = 5f;

    private readonly Host host;
    private readonly UiWorld world;
    private readonly PointerTracker primary;
    private readonly List<PointerTracker> fingers = [];
    private readonly List<EscapeCloses> escapable = [];

    internal EventSystem(Host host, UiWorld world)
    {
        this.host = host;
        this.world = world;
        primary = new PointerTracker(this, -1);
        WorldPicker = point => ScenePicker.At(host, point);
    }

    /// <summary>The control the player last pressed (or that was selected from code); null when none.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>
    /// Finds the object under a screen point when no interface part is there: by default the collider the main
    /// camera shows there. A scene may put its own; null finds none.
    /// </summary>
    public Func<Vector2, SceneObject?>? WorldPicker { get; set; }

    /// <summary>The host's event system.</summary>
    public static EventSystem Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<EventSystem>();
    }

    /// <summary>Makes <paramref name="target"/> the selected control; the one before is told, and an input field it leaves ends its edit.</summary>
    public void SetSelected(SceneObject? target)
    {
        if (target == Selected)
        {
            return;
        }

        SceneObject? old = Selected;
        Selected = target;
        old?.Get<Selectable>()?.Deselected();
        target?.Get<Selectable>()?.Selected();
    }

    /// <summary>The topmost shown graphic under a screen point that the pointer can hit, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        UiDrawList list = world.DrawList;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            Graphic g = list[i];
            if (g.RaycastTarget && g.IsActiveAndEnabled && g.RectTransform.Contains(screenPoint))
            {
                return g;
            }
        }

        return null;
    }

    /// <summary>The object under a screen point: an interface part's, else the 3D object the picker finds.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint) => HitTest(screenPoint)?.Object ?? WorldPicker?.Invoke(screenPoint);

    public override void FrameStarted()
    {
        world.Refresh();
        if (Selected is { } selected && (selected.IsDestroyed || !selected.ActiveInHierarchy))
        {
            SetSelected(null);
        }

        InputState input = host.Input;
        Touch? touch0 = FindTouch(input, 0);
        if (touch0 is { } t)
        {
            primary.Update(IsTouching(t.Phase), t.Position, hovers: false);
        }
        else
        {
            primary.Update(input.GetPointerButton(PointerButton.Left), input.PointerPosition, hovers: true);
        }

        UpdateFingers(input);
        if (Selected?.Get<InputField>() is { IsFocused: true } field)
        {
            field.Edit(input, host.Clock.UnscaledDeltaTime, this);
        }
        else if (Selected?.Get<HsvColorPicker>() is { } picker)
        {
            picker.TakeKeys(input, host.Clock.UnscaledDeltaTime);
        }
        else if (Selected?.Get<KeyCatcher>() is { } catcher)
        {
            catcher.TakeKeys(input);
        }

        CloseOnEscape(input);
    }

    internal void Opened(EscapeCloses page)
    {
        escapable.Remove(page);
        escapable.Add(page);
    }

    internal void Closed(EscapeCloses page) => escapable.Remove(page);

    public override void SceneChanged(Scene scene)
    {
        primary.Reset();
        foreach (PointerTracker finger in fingers)
        {
            finger.Reset();
        }

        fingers.Clear();
        Selected = null;
        host.Input.PointerCaptured = false;
    }

    private void CloseOnEscape(InputState input)
    {
        if (!input.GetKeyDown(Key.Escape))
        {
            return;
        }

        if (input.PointerCaptured)
        {
            input.PointerCaptured = false;
            input.TakeKeyDown(Key.Escape);
            return;
        }

        for (int i = escapable.Count - 1; i >= 0; i--)
        {
            if (!escapable[i].IsDestroyed && escapable[i].Object.ActiveInHierarchy)
            {
                input.TakeKeyDown(Key.Escape);
                escapable[i].Object.SetActive(false);
                return;
            }
        }
    }

    private static bool IsTouching(TouchPhase phase) => phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    private static Touch? FindTouch(InputState input, int fingerId)
    {
        for (int i = 0; i < input.TouchCount; i++)
        {
            Touch t = input.GetTouch(i);
            if (t.FingerId == fingerId)
            {
                return t;
            }
        }

        return null;
    }

    private void UpdateFingers(InputState input)
    {
        for (int i = 0; i < input.TouchCount; i++)
        {
            Touch t = input.GetTouch(i);
            if (t.FingerId == 0)
            {
                continue;
            }

            PointerTracker? tracker = null;
            foreach (PointerTracker f in fingers)
            {
                if (f.PointerId == t.FingerId)
                {
                    tracker = f;
                }
            }

            if (tracker is null)
            {
                if (!IsTouching(t.Phase))
                {
                    continue;
                }

                tracker = new PointerTracker(this, t.FingerId);
                fingers.Add(tracker);
            }

            tracker.Update(IsTouching(t.Phase), t.Position, hovers: false);
        }

        // Fingers that left without an end are let go.
        for (int i = fingers.Count - 1; i >= 0; i--)
        {
            if (FindTouch(input, fingers[i].PointerId) is null)
            {
                fingers[i].Update(false, fingers[i].Position, hovers: false);
            }

            if (!fingers[i].IsDown)
            {
                fingers.RemoveAt(i);
            }
        }
    }
}
