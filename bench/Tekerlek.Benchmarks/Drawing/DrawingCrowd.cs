/*
 * Builds the scene that the drawing comparison measures and holds the rules for what item i looks
 * like and where it stands. Build uses these rules to fill the platform's scene, while RaylibCrowd
 * calls the same constants and functions to make its own copy. A change to a rule here therefore
 * reaches both sides, but the camera, clear colour and ambient light set in Build are repeated by
 * hand in RaylibCrowd and must be changed there too.
 */
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Camera = Tekerlek.Platform.Rendering.Camera;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// A grid of 2,000 primitives of five kinds in twelve shared materials under a sun, and 200 interface labels
/// over it: the list both sides of the drawing comparison draw. As scenery, every mesh is marked static.
/// </summary>
internal sealed class DrawingCrowd(bool scenery) : SceneDefinition
{
    public const int Meshes = 2000;
    public const int Labels = 200;
    public const int Colours = 12;
    public const int LabelSize = 20;

    public static readonly Vector3 Eye = new(0f, 20f, -40f);

    /// <summary>
    /// RaylibCrowd lists its meshes in this same order and picks them by the same remainder, so
    /// reordering or extending one list means doing the same to the other.
    /// </summary>
    public static readonly PrimitiveKind[] Kinds = [PrimitiveKind.Box, PrimitiveKind.Sphere, PrimitiveKind.Cylinder, PrimitiveKind.Cone, PrimitiveKind.Plane];

    public override string Name => scenery ? "DrawingScenery" : "DrawingCrowd";

    /// <summary>
    /// The remainder is taken first, then the division: item 15 gives 3 / 12, a hue of 0.25. Items
    /// twelve apart share a colour.
    /// </summary>
    public static Color ColourOf(int i) => new HsvColor(i % Colours / (float)Colours, 0.7f, 0.9f).ToColor();

    public static Vector3 PositionOf(int i) => new((i % 50) - 25f, 0.5f, (i / 50) - 20f);

    public override void Build(Scene scene)
    {
        SceneObject eye = scene.Create("Camera");
        eye.Transform.Position = Eye;
        eye.Transform.LookAt(Vector3.Zero);
        Camera camera = eye.Add<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = new Color(0.5f, 0.7f, 0.9f);
        RenderSettings.For(scene).AmbientColor = new Color(0.4f, 0.4f, 0.4f);
        scene.Create("Sun").Add<Light>().Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.9f, 0f);

        var materials = new Material[Colours];
        for (int i = 0; i < Colours; i++)
        {
            materials[i] = new Material($"Colour{i}", ColourOf(i));
        }

        SceneObject grid = scene.Create("Grid");
        for (int i = 0; i < Meshes; i++)
        {
            SceneObject item = scene.Create("Item" + i, grid.Transform);
            item.Transform.Position = PositionOf(i);
            MeshRenderer renderer = item.Add<MeshRenderer>();
            renderer.Mesh = new Mesh(Kinds[i % Kinds.Length], new Vector3(0.8f));
            // Materials are shared, not made per item. Item 17 is kind 2, a cylinder, in colour 5;
            // as 5 and 12 share no factor, all 60 pairs of kind and colour occur.
            renderer.Material = materials[i % Colours];
        }

        if (scenery)
        {
            // Done once every item is a child of the grid, since the grid is what gets marked.
            StaticScenery.Mark(grid);
        }

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        for (int i = 0; i < Labels; i++)
        {
            var place = Placement.At(Anchor.TopLeft, 70f + ((i % 10) * 120f), -20f - ((i / 10) * 34f), 110f, 30f);
            ui.Label(canvas, "Label" + i, "Item " + i, LabelSize, place, TextAnchor.MiddleLeft, Color.White);
        }
    }
}
