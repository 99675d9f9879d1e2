using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// The interface of a host: the enabled canvases, the text measurer, the layout containers, and the shown
/// graphics in draw order, laid out and rebuilt before the event system hit-tests and before drawing. Graphics
/// of inactive objects, disabled parts and disabled canvases are left out, so they are neither drawn nor hit.
/// </summary>
public sealed class UiWorld : HostSystem
{
    private readonly List<Canvas> sorted = [];

    internal UiWorld()
    {
    }

    public RenderList<Canvas> Canvases { get; } = new();

    /// <summary>Measures text for wrapping and the caret; the desktop sets one backed by the real font.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = EstimatedTextMeasurer.Instance;

    public UiDrawList DrawList { get; } = new();

    internal UiLayouts Layouts { get; } = new();

    /// <summary>The host's interface.</summary>
    public static UiWorld Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<UiWorld>();
    }

    /// <summary>Lays out the containers that changed and rebuilds <see cref="DrawList"/> from the scene as it is now.</summary>
    public void Refresh()
    {
        Layouts.Run();
        SortCanvases();
        DrawList.Clear();
        foreach (Canvas canvas in sorted)
        {
            if (IsNested(canvas))
            {
                continue; // Drawn with the canvas it sits in.
            }

            Collect(canvas.Object, canvas);
        }
    }

    public override void FrameEnded() => Refresh();

    private static bool IsNested(Canvas canvas)
    {
        for (Transform? t = canvas.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Object.Get<Canvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private void Collect(SceneObject obj, Canvas root)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        IReadOnlyList<Scenes.Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { IsActiveAndEnabled: false })
            {
                return;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.Canvas = root;
                DrawList.Add(graphic);
            }
        }

        Transform transform = obj.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            Collect(transform.GetChild(i).Object, root);
        }
    }

    private void SortCanvases()
    {
        sorted.Clear();
        foreach (Canvas canvas in Canvases)
        {
            int at = sorted.Count;
            while (at > 0 && sorted[at - 1].SortOrder > canvas.SortOrder)
            {
                at--;
            }

            sorted.Insert(at, canvas);
        }
    }
}
