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

    private readonly Host host;
    private readonly Dictionary<Scene, RenderSettings> settings = [];
    private readonly RenderList<Camera> drawOrder = new();

    internal RenderWorld(Host host)
    {
        this.host = host;
        DebugLines = new DebugLines(host);
    }

    public RenderList<Camera> Cameras { get; } = new();

    public RenderList<MeshRenderer> MeshRenderers { get; } = new();

    public RenderList<Light> Lights { get; } = new();

    public RenderList<TextMesh> TextMeshes { get; } = new();

    public RenderList<SpriteRenderer> Sprites { get; } = new();

    public DebugLines DebugLines { get; }

    /// <summary>The light and air of the active scene.</summary>
    public RenderSettings Settings => SettingsFor(host.Scenes.Active);

    /// <summary>The sun: the first enabled directional light, or null.</summary>
    public Light? Sun => Lights.Count > 0 ? Lights[0] : null;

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
        return host.Systems.Drawing;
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

    public override void FrameStarted() => DebugLines.Expire();

    public override void FrameEnded() => host.Draw?.Invoke(host);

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
