using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// A top-down map of a square of the world, drawn over the driving view while it is shown, with a bright
/// arrow over the car that only the map shows; releasing M swaps it with the driving view and its controls.
/// </summary>
public static class MapCamera
{
    public const string CameraName = "MapCamera";
    public const string MarkerName = "MapMarker";
    public const string SwitchName = "MapSwitch";

    /// <summary>
    /// How high the map camera hangs: low enough that the scene's fog leaves the picture clear, high enough to
    /// clear the roofs. Being orthographic, its height does not change what it takes in.
    /// </summary>
    private const float Height = 48f;

    /// <summary>How high over the car its marker floats, above the roofs and below the camera.</summary>
    private const float MarkerHeight = 40f;

    private static readonly Color MarkerColor = Color.FromHex("#FF3B30");

    /// <summary>The map over a square <paramref name="size"/> wide around <paramref name="centre"/>; <paramref name="controls"/> is hidden while it shows.</summary>
    public static KameraMapeGec Build(Scene scene, Vector3 centre, float size, SceneObject car, SceneObject controls)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(car);

        SceneObject map = scene.Create(CameraName);
        map.Transform.Position = centre + new Vector3(0f, Height, 0f);

        // Looking straight down with the top of the picture toward +z, as a map is read.
        map.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        Camera camera = map.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = size / 2f;
        camera.FarClip = Height * 2f;
        camera.Depth = 5f;
        BuildTitle(scene, map.Transform);
        BuildMarker(car.Transform);
        map.SetActive(false);

        KameraMapeGec switcher = scene.Create(SwitchName).Add<KameraMapeGec>();
        switcher.mapcam = map;
        switcher.karakter = car;
        switcher.canvas = controls;
        return switcher;
    }

    /// <summary>A flat arrow high over the car pointing to its nose, on the layer only the map draws.</summary>
    private static void BuildMarker(Transform car)
    {
        var glow = new Material("MapMarker", MarkerColor) { Emission = MarkerColor };
        SceneObject marker = ModelBuilder.Group(car, MarkerName, new Vector3(0f, MarkerHeight, 0f));
        MeshRenderer body = ModelBuilder.Box(marker.Transform, "Shaft", new Vector3(0f, 0f, -1.2f), new Vector3(2.2f, 0.2f, 4f), glow);
        MeshRenderer head = ModelBuilder.Box(marker.Transform, "Head", new Vector3(0f, 0f, 1.6f), new Vector3(3.4f, 0.2f, 3.4f), glow, new Vector3(0f, 45f, 0f));
        foreach (SceneObject part in (SceneObject[])[marker, body.Object, head.Object])
        {
            part.Layer = DrivingCameras.MapOnlyLayer;
        }
    }

    /// <summary>A title that shows only with the map, saying how to go back.</summary>
    private static void BuildTitle(Scene scene, Transform map)
    {
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("MapCanvas", sortOrder: 20);
        canvas.Transform.SetParent(map, keepWorldPlacement: false);
        Image bar = ui.Panel(canvas, "MapTitleBar", Placement.At(Anchor.Top, 0f, -16f, 560f, 56f), Palette.Panel);
        ui.Label(bar, "MapTitle", GameText.Get("Hud.MapTitle"), 26, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
    }
}
