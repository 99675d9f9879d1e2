/*
 * Compares the platform's drawing of a crowded scene with raylib calls fed from lists prepared in
 * advance. Setup opens the window, runs one frame of CrowdScene in a host, then copies that host's
 * renderers and labels into the lists RaylibDirectly walks, so both benchmarks draw from one
 * scene. Both draw into the same render texture and flush the batch last. Neither runs a host
 * frame, so the scene stays as Setup left it and game steps are not in the times.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Camera = Tekerlek.Platform.Rendering.Camera;
using PlatformColor = Tekerlek.Platform.Rendering.Color;
using PlatformMesh = Tekerlek.Platform.Rendering.Mesh;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// One frame of 2,000 primitive meshes and 200 labels drawn through the platform (walking the render lists,
/// placing, colouring and lighting every renderer, laying out and drawing every label) against the same list
/// handed to raylib directly with placements, colours and texts worked out beforehand, in the same shader and
/// font. Run under an X display (xvfb-run on a server).
/// </summary>
[MemoryDiagnoser]
public class DrawingBenchmark
{
    private const int Meshes = 2000;
    private const int Labels = 200;
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// Filled once in Setup from the host's render lists. A change made to the scene afterwards
    /// would reach ThroughThePlatform but not these copies.
    /// </summary>
    private readonly List<(PlatformMesh Mesh, Matrix4x4 Placement, Raylib_cs.Color Color)> direct = [];
    private readonly List<(string Text, Vector2 Position)> directLabels = [];
    private Log log = null!;
    private WindowFrontend frontend = null!;
    private Host host = null!;
    private PrimitiveMeshes primitives = null!;
    private LitShader shader = null!;
    private Raylib_cs.Material material;
    private RenderTexture2D target;
    private Font font;

    [GlobalSetup]
    public void Setup()
    {
        // The order matters: raylib can load shaders, textures and fonts only once a window with
        // its graphics context is open, and the lists below are read from a host that has already
        // run a frame.
        log = new Log(echoToConsole: false);
        frontend = WindowFrontend.TryOpen(new RunSettings { Width = Width, Height = Height }, log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run the benchmark under an X display.");
        host = new Host(new HostOptions { Scenes = new SceneRegistry().Add(new CrowdScene()), Log = log, Seed = 1 });
        frontend.Attach(host);
        host.Start(CrowdScene.SceneName);
        host.RunFrame(1f / 60f);

        primitives = new PrimitiveMeshes();
        shader = new LitShader(log);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        target = Raylib.LoadRenderTexture(Width, Height);
        // Codes 32 to 126, the printable ASCII characters, which cover every "Item n" label.
        int[] codepoints = Enumerable.Range(32, 95).ToArray();
        font = FontLocator.Find() is { } found ? Raylib.LoadFontEx(found.Path, 64, codepoints, codepoints.Length) : Raylib.GetFontDefault();
        foreach (MeshRenderer renderer in RenderWorld.Of(host).MeshRenderers)
        {
            (byte r, byte g, byte b, byte a) = renderer.Material.Color.ToBytes();
            // Colours are turned into bytes and placements read here, so the baseline pays for
            // neither while it is timed.
            direct.Add((renderer.Mesh, renderer.Transform.LocalToWorld, new Raylib_cs.Color(r, g, b, a)));
        }

        foreach (Graphic graphic in UiWorld.Of(host).DrawList)
        {
            // Graphics of other kinds in the draw list are left out; the baseline draws text only.
            if (graphic is Text label)
            {
                ViewRect rect = label.RectTransform.ScreenRect;
                // ScreenRect measures y upwards from the bottom of the screen, raylib downwards
                // from the top. A rect with Y 600 and height 30 has its top edge at 630, so its
                // text starts at 720 - 630 = 90.
                directLabels.Add((label.Content, new Vector2(rect.X, Height - (rect.Y + rect.Height))));
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Graphics resources go first, while the window they were made in is still open; the log
        // goes last because the host and the frontend were given it.
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadFont(font);
        primitives.Dispose();
        shader.Dispose();
        host.Dispose();
        frontend.Dispose();
        log.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void RaylibDirectly()
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        // The eye of CrowdScene with the sign of z turned: the scene's camera stands at z = -40,
        // this one at z = +40.
        var camera = new Camera3D(new Vector3(0f, 20f, 40f), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);
        foreach ((PlatformMesh mesh, Matrix4x4 placement, Raylib_cs.Color color) in direct)
        {
            // One material serves every mesh, so its colour has to be set before each draw;
            // otherwise a mesh would take the colour of the one before.
            MaterialMaps.SetAlbedo(material, color, MaterialMaps.White);
            primitives.Draw(mesh, placement, material);
        }

        Raylib.EndMode3D();
        foreach ((string text, Vector2 position) in directLabels)
        {
            Raylib.DrawTextEx(font, text, position, 20f, 0f, Raylib_cs.Color.White);
        }

        Raylib.EndTextureMode();
        // Flushes what rlgl still holds batched. ThroughThePlatform ends the same way, so the two
        // stay comparable.
        Rlgl.DrawRenderBatchActive();
    }

    [Benchmark]
    public void ThroughThePlatform()
    {
        Raylib.BeginTextureMode(target);
        frontend.DrawWorld(host, Width, Height);
        Raylib.EndTextureMode();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>A grid of primitives of every kind, and a grid of interface labels over it.</summary>
    private sealed class CrowdScene : SceneDefinition
    {
        public const string SceneName = "DrawingCrowd";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
            SceneObject eye = scene.Create("Camera");
            eye.Transform.Position = new Vector3(0f, 20f, -40f);
            eye.Transform.LookAt(Vector3.Zero);
            eye.Add<Camera>();
            scene.Create("Sun").Add<Light>().Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.9f, 0f);
            PrimitiveKind[] kinds = Enum.GetValues<PrimitiveKind>();
            for (int i = 0; i < Meshes; i++)
            {
                SceneObject item = scene.Create("Item" + i);
                // Rows of 50 along x and 40 rows along z, one unit apart. Item 123 is column 23 of
                // row 2, so it stands at x = -2, z = -18.
                item.Transform.Position = new Vector3((i % 50) - 25f, 0.5f, (i / 50) - 20f);
                MeshRenderer renderer = item.Add<MeshRenderer>();
                renderer.Mesh = new PlatformMesh(kinds[i % kinds.Length], new Vector3(0.8f));
                // A new material per renderer. The three cycles of 7, 11 and 13 share no factor,
                // so a colour comes back only after 1001 items; item 20 gets 6/7, 9/11 and 7/13.
                renderer.Material = new Tekerlek.Platform.Rendering.Material(new PlatformColor((i % 7) / 7f, (i % 11) / 11f, (i % 13) / 13f));
            }

            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            for (int i = 0; i < Labels; i++)
            {
                // Ten labels to a row, 120 apart, with rows 34 apart going down from the top left.
                // Label 23 lands at x = 430, y = -88, and the last row at y = -666 still fits the
                // height of 720.
                var place = Placement.At(Anchor.TopLeft, 70f + ((i % 10) * 120f), -20f - ((i / 10) * 34f), 110f, 30f);
                ui.Label(canvas, "Label" + i, "Item " + i, 20, place, TextAnchor.MiddleLeft, PlatformColor.White);
            }
        }
    }
}
