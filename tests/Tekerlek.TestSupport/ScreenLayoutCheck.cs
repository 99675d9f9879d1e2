using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.TestSupport;

/// <summary>
/// Finds what a player would see as a broken screen: a shown control that lies partly outside the window, two
/// controls the pointer can reach that lie over each other, and a label whose lines run out of its rectangle
/// (cut off or spilling over its neighbours) or that had to be cut short with an ellipsis.
/// </summary>
public static class ScreenLayoutCheck
{
    // Rounding of the layout and anti-aliased edges: a pixel or two is not a fault a player sees.
    private const float Slack = 2f;

    public static IReadOnlyList<string> Faults(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var faults = new List<string>();
        float width = host.Screen.Width;
        float height = host.Screen.Height;
        // Refresh runs before the draw list, rectangles and lines are read, so keep it first.
        UiWorld.Of(host).Refresh();
        UiDrawList shown = UiWorld.Of(host).DrawList;
        var controls = new List<(Selectable Control, int Drawn)>();
        for (int i = 0; i < shown.Count; i++)
        {
            Graphic graphic = shown[i];
            if (graphic is Text text)
            {
                CheckText(text, width, height, faults);
            }

            // Several graphics can lead to one control; the first one's index is kept, so the
            // cover test starts from the control's lowest graphic.
            if (ControlOf(graphic) is { } control && !controls.Exists(c => c.Control == control))
            {
                controls.Add((control, i));
            }
        }

        var reachable = new List<Selectable>();
        foreach ((Selectable control, int drawn) in controls)
        {
            ViewRect rect = control.RectTransform.ScreenRect;
            if (!Inside(rect, width, height))
            {
                faults.Add($"{Path(control.Object)} lies outside the {Size(width, height)} window at {Describe(rect)}");
            }

            if (!Covered(shown, drawn, rect.Center))
            {
                reachable.Add(control);
            }
        }

        for (int i = 0; i < reachable.Count; i++)
        {
            for (int j = i + 1; j < reachable.Count; j++)
            {
                SceneObject a = reachable[i].Object;
                SceneObject b = reachable[j].Object;
                // A control nested inside another is expected to lie over it, so such pairs are
                // exempt in either direction.
                if (!Owns(a, b) && !Owns(b, a) && Overlap(a.Get<RectTransform>()!.ScreenRect, b.Get<RectTransform>()!.ScreenRect))
                {
                    faults.Add($"{Path(a)} and {Path(b)} overlap");
                }
            }
        }

        return faults;
    }

    private static void CheckText(Text text, float width, float height, List<string> faults)
    {
        if (text.Content.Length == 0 || text.Color.A <= 0f)
        {
            return;
        }

        ViewRect rect = text.RectTransform.ScreenRect;
        IReadOnlyList<TextLine> lines = text.Lines;
        if (lines.Count == 0)
        {
            return;
        }

        if (text.IsTruncated)
        {
            faults.Add($"{Path(text.Object)}: \"{text.Content}\" is cut short to fit a {rect.Width:0} × {rect.Height:0} px label");
            return;
        }

        float lineHeight = text.PixelSize;
        float top = float.MinValue;
        float bottom = float.MaxValue;
        float left = float.MaxValue;
        float right = float.MinValue;
        foreach (TextLine line in lines)
        {
            if (line.Width > rect.Width + Slack)
            {
                faults.Add($"{Path(text.Object)}: \"{line.Text}\" is {line.Width:0} px wide in a {rect.Width:0} px label");
                return;
            }

            top = MathF.Max(top, line.Top);
            bottom = MathF.Min(bottom, line.Top - lineHeight);
            left = MathF.Min(left, line.X);
            right = MathF.Max(right, line.X + line.Width);
        }

        // Lines may not leave the label's rectangle by more than a sliver of a line (descenders and leading).
        float spare = (lineHeight * 0.35f) + Slack;
        if (top > rect.Y + rect.Height + spare || bottom < rect.Y - spare)
        {
            faults.Add($"{Path(text.Object)}: {lines.Count} line(s) of {lineHeight:0} px do not fit a {rect.Height:0} px high label (\"{text.Content}\")");
            return;
        }

        if (!Inside(new ViewRect(left, bottom, right - left, top - bottom), width, height))
        {
            faults.Add($"{Path(text.Object)} (\"{text.Content}\") is cut off by the {Size(width, height)} window");
        }
    }

    // A control lies under a panel (a closed page, a modal dialogue) when a graphic that catches the pointer and
    // belongs to no control is drawn over its centre; controls drawn over each other are what the check looks for.
    private static bool Covered(UiDrawList shown, int drawn, System.Numerics.Vector2 centre)
    {
        // Starts just above the control's own graphic. Graphics that belong to a control do not
        // count, so two overlapping buttons both stay reachable and get compared.
        for (int i = drawn + 1; i < shown.Count; i++)
        {
            Graphic graphic = shown[i];
            if (graphic.RaycastTarget && graphic.RectTransform.Contains(centre) && OwningControl(graphic) is null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Unlike ControlOf, this accepts a disabled control too, so a disabled button's graphic does
    /// not pass for a panel.
    /// </summary>
    private static Selectable? OwningControl(Graphic graphic)
    {
        for (Transform? t = graphic.Transform; t is not null; t = t.Parent)
        {
            if (t.Object.Get<Selectable>() is { } control)
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds the nearest active and enabled control at or above the graphic; disabled ones are
    /// passed over and the walk goes on.
    /// </summary>
    private static Selectable? ControlOf(Graphic graphic)
    {
        for (Transform? t = graphic.Transform; t is not null; t = t.Parent)
        {
            if (t.Object.Get<Selectable>() is { IsActiveAndEnabled: true } control)
            {
                // Only the target graphic, or one on the control's own object, stands for the
                // control; another child, such as a caption, yields null.
                return control.TargetGraphic == graphic || t.Object == graphic.Object ? control : null;
            }
        }

        return null;
    }

    private static bool Owns(SceneObject owner, SceneObject part)
    {
        for (Transform? t = part.Transform; t is not null; t = t.Parent)
        {
            if (t.Object == owner)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Inside(ViewRect r, float width, float height) =>
        r.X >= -Slack && r.Y >= -Slack && r.X + r.Width <= width + Slack && r.Y + r.Height <= height + Slack;

    /// <summary>
    /// Touching or barely overlapping rectangles pass: spans of 0 to 100 and 98 to 198 share 2 px,
    /// which is not more than Slack.
    /// </summary>
    private static bool Overlap(ViewRect a, ViewRect b)
    {
        ViewRect both = Intersection(a, b);
        return both.Width > Slack && both.Height > Slack;
    }

    /// <summary>
    /// Without the clamp at zero, rectangles that lie apart would get a negative size.
    /// </summary>
    private static ViewRect Intersection(ViewRect a, ViewRect b)
    {
        Vector2 min = Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        Vector2 max = Vector2.Min(new Vector2(a.X + a.Width, a.Y + a.Height), new Vector2(b.X + b.Width, b.Y + b.Height));
        return new ViewRect(min.X, min.Y, MathF.Max(0f, max.X - min.X), MathF.Max(0f, max.Y - min.Y));
    }

    /// <summary>
    /// Names the object by its ancestors below the nearest canvas, so a Play button in a Menu panel
    /// reads "Menu/Play".
    /// </summary>
    private static string Path(SceneObject obj)
    {
        string path = obj.Name;
        for (Transform? t = obj.Transform.Parent; t is not null && t.Object.Get<Canvas>() is null; t = t.Parent)
        {
            path = t.Object.Name + "/" + path;
        }

        return path;
    }

    private static string Size(float width, float height) =>
        string.Create(CultureInfo.InvariantCulture, $"{width:0} × {height:0}");

    private static string Describe(ViewRect r) =>
        string.Create(CultureInfo.InvariantCulture, $"({r.X:0}, {r.Y:0}) {r.Width:0} × {r.Height:0}");
}
