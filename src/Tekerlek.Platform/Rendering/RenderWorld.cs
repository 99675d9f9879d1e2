using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Everything a drawing backend needs for a frame, kept as lists that components join when they are enabled
/// and leave when they are disabled or destroyed, so drawing walks lists instead of the scene tree. It is the
/// last of the host's systems: its turn at the end of the frame is the backend's drawing.
/// </summary>
public sealed class RenderWorld : HostSystem
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>The most point lights that light one camera's picture; the nearest to the camera are chosen.</summary>
    public const int MaxPointLights = 8;

    private readonly Host host;
    private readonly Dictionary<Scene, RenderSettings> settings = [];
    private readonly RenderList<Camera> drawOrder = new();

    internal RenderWorld(Host host)
    {
        this.host = host;
        DebugLines = new DebugLines(host);
    }

    public RenderList<Camera> Cameras { get; } = new();

    /// <summary>What a renderer that was given no material draws with; this host's renderers share it.</summary>
    public Material DefaultMaterial { get; } = new("Default", new Color(0.8f, 0.8f, 0.8f));

    /// <summary>Renderers that may move, drawn one by one; static ones are in <see cref="Static"/>.</summary>
    public RenderList<MeshRenderer> MeshRenderers { get; } = new();

    /// <summary>Renderers of scenery that never moves, grouped by material for merged drawing.</summary>
    public StaticBatches Static { get; } = new();

    public RenderList<Light> Lights { get; } = new();

    public RenderList<TextMesh> TextMeshes { get; } = new();

    public RenderList<SpriteRenderer> Sprites { get; } = new();

    /// <summary>Enabled screen effects; the backend draws each over the picture of the camera on its object.</summary>
    public RenderList<ScreenEffect> ScreenEffects { get; } = new();

    /// <summary>The backend's access to the last drawn frame; null in a run without a window.</summary>
    public IFrameReader? FrameReader { get; set; }

    public DebugLines DebugLines { get; }

    /// <summary>
    /// Whether the frame about to be drawn shows the world alone: the backend leaves the interface and the toasts
    /// out of it. Set by <see cref="HideInterfaceOnce"/>; it is over once that frame has been drawn.
    /// </summary>
    public bool InterfaceHidden { get; private set; }

    /// <summary>The light and air of the active scene.</summary>
    public RenderSettings Settings => SettingsFor(host.Scenes.Active);

    /// <summary>The sun: the first enabled directional light, or null.</summary>
    public Light? Sun
    {
        get
        {
            foreach (Light light in Lights)
            {
                if (light.Kind == LightKind.Directional)
                {
                    return light;
                }
            }

            return null;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera camera in Cameras)
            {
                if (camera.CompareTag(MainCameraTag))
                {
                    return camera;
                }
            }

            return Cameras.Count > 0 ? Cameras[0] : null;
        }
    }

    /// <summary>The host's render world.</summary>
    public static RenderWorld Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<RenderWorld>();
    }

    /// <summary>Enabled cameras from the lowest depth to the highest (drawn last, on top); equal depths keep their order.</summary>
    public RenderList<Camera> CamerasInDrawOrder()
    {
        drawOrder.Clear();
        foreach (Camera camera in Cameras)
        {
            int at = drawOrder.Count;
            while (at > 0 && drawOrder[at - 1].Depth > camera.Depth)
            {
                at--;
            }

            drawOrder.Insert(at, camera);
        }

        return drawOrder;
    }

    /// <summary>
    /// Draws the next frame without the interface, so that a capture at its end (after a wait for the end of
    /// the frame) is a picture of the world alone. The player sees that one frame without it.
    /// </summary>
    public void HideInterfaceOnce() => InterfaceHidden = true;

    /// <summary>
    /// A new texture of <paramref name="width"/> × <paramref name="height"/> holding the frame last drawn,
    /// copied from its top-left corner; call it once the frame has been drawn (after a wait for the end of the
    /// frame). A run without a window draws nothing: the texture is filled with the colour the main camera
    /// clears to, and the log says so.
    /// </summary>
    public Texture CaptureFrame(int width, int height)
    {
        var texture = new Texture(width, height, "Captured frame");
        if (FrameReader is { } reader)
        {
            reader.Read(texture);
            return texture;
        }

        Camera? camera = MainCamera;
        texture.Fill(camera is { Clear: CameraClear.SolidColor } ? camera.ClearColor : Settings.SkyColor);
        host.Log.Info(string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"Nothing is drawn without a window: the {width} × {height} frame capture holds only the clear colour."));
        return texture;
    }

    /// <summary>
    /// Fills <paramref name="nearest"/> with the enabled point lights that reach nearest to <paramref name="eye"/>,
    /// nearest first, and returns how many it holds (at most its length). Lights whose range ends before the
    /// eye still count: they light what the camera looks at, not the camera.
    /// </summary>
    public int NearestPointLights(System.Numerics.Vector3 eye, Span<Light> nearest)
    {
        Span<float> distances = stackalloc float[nearest.Length];
        int count = 0;
        foreach (Light light in Lights)
        {
            if (light.Kind != LightKind.Point || light.Range <= 0f)
            {
                continue;
            }

            float distance = System.Numerics.Vector3.DistanceSquared(light.Transform.Position, eye);
            int at = count;
            while (at > 0 && distances[at - 1] > distance)
            {
                at--;
            }

            if (at >= nearest.Length)
            {
                continue;
            }

            int last = System.Math.Min(count, nearest.Length - 1);
            for (int i = last; i > at; i--)
            {
                nearest[i] = nearest[i - 1];
                distances[i] = distances[i - 1];
            }

            nearest[at] = light;
            distances[at] = distance;
            count = System.Math.Min(count + 1, nearest.Length);
        }

        return count;
    }

    public override void FrameStarted() => DebugLines.Expire();

    public override void FrameEnded()
    {
        host.Draw?.Invoke(host);
        InterfaceHidden = false;
    }

    public override void SceneChanged(Scene scene)
    {
        DebugLines.Clear();
        foreach (Scene old in settings.Keys)
        {
            if (!old.IsLoaded)
            {
                settings.Remove(old);
            }
        }
    }

    internal RenderSettings SettingsFor(Scene scene)
    {
        if (!settings.TryGetValue(scene, out RenderSettings? found))
        {
            found = new RenderSettings();
            settings[scene] = found;
        }

        return found;
    }
}
