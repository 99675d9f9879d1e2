/*
 * Prepares everything in the constructor and leaves Draw with nothing but raylib calls, so the
 * comparison times drawing and not preparation. Meshes, colours and positions follow the rules in
 * DrawingCrowd, while the labels are read from the host's own draw list. The host must therefore
 * have started and run a frame, and the window must be open, before an instance is made. Platform
 * z is negated throughout, for the items and the eye alike.
 */
using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// The crowd drawn the way a raylib program draws it: raylib's own meshes, one raylib material per colour,
/// transforms made once with raylib's maths, a DrawMesh per object and a DrawTextEx per label. Its materials
/// use the same lighting shader as the platform, so both sides pay the same for each pixel.
/// </summary>
internal sealed class RaylibCrowd : IDisposable
{
    private readonly RlMesh[] meshes;
    private readonly RlMaterial[] materials = new RlMaterial[DrawingCrowd.Colours];
    private readonly Matrix4x4[] transforms = new Matrix4x4[DrawingCrowd.Meshes];
    private readonly (string Text, Vector2 Position, float Size)[] labels;
    private readonly LitShader shader;
    private readonly Font font;
    private readonly Camera3D camera;

    public RaylibCrowd(Host host, Log log)
    {
        // In the order of DrawingCrowd.Kinds: Draw picks a mesh by index alone, while the
        // transforms below look the kind up there.
        meshes =
        [
            Raylib.GenMeshCube(1f, 1f, 1f), Raylib.GenMeshSphere(0.5f, 14, 24), Raylib.GenMeshCylinder(0.5f, 1f, 24),
            Raylib.GenMeshCone(0.5f, 1f, 24), Raylib.GenMeshPlane(1f, 1f, 1, 1),
        ];
        shader = new LitShader(log);
        // Set once, since nothing moves. The eye is mirrored like the camera's below, and 0.4
        // repeats the ambient grey that DrawingCrowd sets.
        shader.SetScene(Vector3.Normalize(new Vector3(0.3f, -0.8f, -0.5f)), Vector3.One, new Vector3(0.4f), DrawingCrowd.Eye with { Z = -DrawingCrowd.Eye.Z }, Vector3.Zero, Vector2.Zero);
        for (int i = 0; i < materials.Length; i++)
        {
            materials[i] = Raylib.LoadMaterialDefault();
            materials[i].Shader = shader.Shader;
            MaterialMaps.SetAlbedo(materials[i], Native.Color(DrawingCrowd.ColourOf(i)), MaterialMaps.White);
        }

        for (int i = 0; i < transforms.Length; i++)
        {
            Vector3 at = DrawingCrowd.PositionOf(i);
            PrimitiveKind kind = DrawingCrowd.Kinds[i % DrawingCrowd.Kinds.Length];
            // raylib builds cylinders and cones standing on y = 0, so they are lowered by half
            // their height to be centred like the other shapes.
            Matrix4x4 stand = kind is PrimitiveKind.Cylinder or PrimitiveKind.Cone ? Raymath.MatrixTranslate(0f, -0.5f, 0f) : Raymath.MatrixIdentity();
            Matrix4x4 scale = kind == PrimitiveKind.Plane ? Raymath.MatrixScale(0.8f, 1f, 0.8f) : Raymath.MatrixScale(0.8f, 0.8f, 0.8f);
            // The left matrix applies first: centre, scale, then move. Item 2, a cylinder, goes
            // from 0..1 to -0.5..0.5, then -0.4..0.4, and ends at 0.1..0.9 in height. Moving
            // before scaling would shrink its position too.
            transforms[i] = Raymath.MatrixMultiply(Raymath.MatrixMultiply(stand, scale), Raymath.MatrixTranslate(at.X, at.Y, -at.Z));
        }

        // Uses the first laid-out line only, which is enough for the short "Item n" labels; a text
        // without lines would fail here. Top counts from the bottom of the screen, so it is taken
        // from the height.
        labels = [.. Texts(UiWorld.Of(host).DrawList).Select(text => (text.Content, new Vector2(text.Lines[0].X, host.Screen.Height - text.Lines[0].Top), text.PixelSize))];
        int[] ascii = [.. Enumerable.Range(32, 95)];
        font = FontLocator.Find() is { } found ? Raylib.LoadFontEx(found.Path, 64, ascii, ascii.Length) : Raylib.GetFontDefault();
        camera = new Camera3D(DrawingCrowd.Eye with { Z = -DrawingCrowd.Eye.Z }, Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);
    }

    public void Draw(RenderTexture2D target)
    {
        Raylib.BeginTextureMode(target);
        // The crowd's clear colour (0.5, 0.7, 0.9) in bytes: 127.5, 178.5 and 229.5 rounded up.
        Raylib.ClearBackground(new Raylib_cs.Color(128, 179, 230, 255));
        Raylib.BeginMode3D(camera);
        for (int i = 0; i < transforms.Length; i++)
        {
            Raylib.DrawMesh(meshes[i % meshes.Length], materials[i % materials.Length], transforms[i]);
        }

        Raylib.EndMode3D();
        foreach ((string text, Vector2 position, float size) in labels)
        {
            Raylib.DrawTextEx(font, text, position, size, 0f, Raylib_cs.Color.White);
        }

        Raylib.EndTextureMode();
    }

    private static IEnumerable<Text> Texts(UiDrawList list)
    {
        foreach (Graphic graphic in list)
        {
            if (graphic is Text text)
            {
                yield return text;
            }
        }
    }

    /// <summary>
    /// Has to run while the window is still open, as unloading needs its graphics context.
    /// </summary>
    public void Dispose()
    {
        foreach (RlMesh mesh in meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        Raylib.UnloadFont(font);
        shader.Dispose();
    }
}
