using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// The pictures of the interface's canvases (see <see cref="CanvasLayer"/>), one for each outermost canvas
/// drawn; a canvas not drawn for a while gives its picture back.
/// </summary>
internal sealed class CanvasLayers : IDisposable
{
    private const int UnusedFramesBeforeFree = 120;

    private readonly Dictionary<Canvas, CanvasLayer> layers = new(ReferenceEqualityComparer.Instance);
    private readonly List<Canvas> unused = [];
    private long frame;

    /// <summary>How many times a canvas has been drawn into its picture, over the run.</summary>
    public int Redrawn { get; private set; }

    /// <summary>Starts a frame: no canvas shows its picture until it is prepared again.</summary>
    public void BeginFrame() => frame++;

    public void Prepare(Canvas canvas, UiDrawList list, int start, int end, int width, int height, CanvasPainter painter)
    {
        if (!layers.TryGetValue(canvas, out CanvasLayer? layer))
        {
            layer = new CanvasLayer();
            layers.Add(canvas, layer);
        }

        layer.LastUsed = frame;
        if (layer.Prepare(list, start, end, width, height, painter))
        {
            Redrawn++;
        }
    }

    /// <summary>Shows the canvas's picture when this frame has one for it; false when its parts are to be drawn.</summary>
    public bool TryShow(Canvas canvas)
    {
        if (layers.TryGetValue(canvas, out CanvasLayer? layer) && layer.LastUsed == frame && layer.ShowsPicture)
        {
            layer.Show();
            return true;
        }

        return false;
    }

    /// <summary>Gives back the pictures of canvases no frame has drawn for a while.</summary>
    public void FreeUnused()
    {
        foreach ((Canvas canvas, CanvasLayer layer) in layers)
        {
            if (frame - layer.LastUsed > UnusedFramesBeforeFree)
            {
                unused.Add(canvas);
            }
        }

        foreach (Canvas canvas in unused)
        {
            layers.Remove(canvas, out CanvasLayer? layer);
            layer?.Dispose();
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (CanvasLayer layer in layers.Values)
        {
            layer.Dispose();
        }

        layers.Clear();
    }
}
