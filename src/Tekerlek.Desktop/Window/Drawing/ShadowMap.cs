using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Camera = Tekerlek.Platform.Rendering.Camera;
using RlMaterial = Raylib_cs.Material;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The sun's shadow map: the depth of every solid caster in the <see cref="ShadowBox"/> round the main camera,
/// seen from the sun, drawn by a shader that writes depth only, into a square of <see cref="Size"/> texels a
/// side that the graphics preset sets (none at all without shadows). The map is drawn again only when what
/// it shows may have changed: the sun, the box, a caster's placement, look or presence (see <see cref="Casters"/>). Only the faces turned away from the
/// sun are drawn: a lit face is then never compared against itself (no shadow acne), and the ground, facing the
/// sun, costs nothing. No sun, a sun that gives no light (night) or a driver without depth textures: no map,
/// and surfaces are lit as before.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const string FragmentSource = """
        #version 330
        void main()
        {
        }
        """;

    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int Linear = 0x2601;

    private readonly Log log;
    private readonly Shader shader;
    private uint framebuffer;
    private uint depth;
    private RlMaterial material;
    private Casters drawn;

    /// <summary>A map of no size: nothing is drawn until <see cref="Resize"/> gives it one.</summary>
    public ShadowMap(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        shader = Raylib.LoadShaderFromMemory(PlainVertexShader.Source, FragmentSource);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Whether the map has a size and the driver gave what shadows need; without it <see cref="Draw"/> never draws.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>Texels along each side; 0 while there are no shadows. 80 m over 2048 is 4 cm a texel.</summary>
    public int Size { get; private set; }

    /// <summary>Whether this frame's map holds the sun's shadows; false when the frame has none.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>The depth texture; read only while <see cref="IsDrawn"/>.</summary>
    public uint Texture => depth;

    /// <summary>The box of this frame's map.</summary>
    public ShadowBox Box { get; private set; }

    /// <summary>
    /// Draws the map for the sun and main camera of <paramref name="world"/>, unless the one drawn before
    /// still holds; returns the draw calls made. Call outside any other drawing: it draws into its own
    /// framebuffer and leaves the screen's bound.
    /// </summary>
    public int Draw(RenderWorld world, int staticVersion, IReadOnlyList<StaticMeshes.Chunk> chunks, PrimitiveMeshes meshes)
    {
        ArgumentNullException.ThrowIfNull(world);
        Light? sun = world.Sun;
        Camera? camera = world.MainCamera;
        if (!IsAvailable || sun is null || camera is null || !ThrowsShadows(sun))
        {
            IsDrawn = false;
            return 0;
        }

        Vector3 travel = Vector3.Normalize(Mirror.Vector(sun.Direction));
        ShadowBox box = ShadowBox.Around(travel, Mirror.Vector(camera.Transform.Position), Mirror.Vector(camera.Transform.Forward), Size);
        Casters now = Casters.Of(world, camera, box, staticVersion);
        if (IsDrawn && now == drawn)
        {
            return 0;
        }

        Box = box;
        drawn = now;
        Begin();
        int calls = DrawCasters(world, camera, chunks, meshes);
        End();
        IsDrawn = true;
        return calls;
    }

    /// <summary>Makes the map <paramref name="size"/> texels a side, or none at 0; a driver that cannot make it leaves none, with one line in the log.</summary>
    public void Resize(int size)
    {
        if (size == Size)
        {
            return;
        }

        Release();
        IsDrawn = false;
        drawn = default;
        Size = size;
        if (size <= 0)
        {
            Size = 0;
            return;
        }

        framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer != 0)
        {
            depth = Rlgl.LoadTextureDepth(size, size, false);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        IsAvailable = depth != 0 && Rlgl.FramebufferComplete(framebuffer) && shader.Id != Rlgl.GetShaderIdDefault() && Compares(depth);
        if (!IsAvailable)
        {
            log.Warning("The sun's shadow map could not be made; the scene is drawn without shadows.");
            Release();
            Size = 0;
        }
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(shader);
    }

    /// <summary>
    /// What the map's picture depends on, in a few numbers: the box (the sun's way and the camera's place),
    /// the merged scenery's version, and over the moving casters the camera sees — how many, a sum over who
    /// they are, their meshes and their materials' versions, and the latest change to their placements.
    /// </summary>
    private readonly record struct Casters(Matrix4x4 Box, int StaticVersion, int Count, int Looks, long LatestMove)
    {
        public static Casters Of(RenderWorld world, Camera camera, ShadowBox box, int staticVersion)
        {
            int count = 0;
            int looks = 0;
            long latest = 0;
            foreach (MeshRenderer renderer in world.MeshRenderers)
            {
                if (renderer.ThrowsShadow && camera.Sees(renderer.Object))
                {
                    count++;
                    looks = unchecked((looks * 31) + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(renderer) + renderer.Mesh.GetHashCode() + renderer.Material.Version);
                    latest = System.Math.Max(latest, renderer.Transform.WorldChangeStamp);
                }
            }

            return new Casters(box.ViewProjection, staticVersion, count, looks, latest);
        }
    }

    /// <summary>Whether the sun throws shadows, is above the horizon and gives any light: a sun under it, or black, throws none.</summary>
    private static bool ThrowsShadows(Light sun)
    {
        if (!sun.CastsShadows)
        {
            return false;
        }

        Platform.Rendering.Color color = sun.Color;
        float brightness = MathF.Max(color.R, MathF.Max(color.G, color.B)) * sun.Intensity;
        return brightness > 0.01f && sun.Direction.Y < -0.02f;
    }

    /// <summary>
    /// Makes a lookup into the depth texture compare a depth with the four texels round it and blend the
    /// answers by nearness (filtered shadow lookups); false where the driver gives no way to ask for it.
    /// </summary>
    private static unsafe bool Compares(uint texture)
    {
        if (OpenGl.TexParameteri == null)
        {
            return false;
        }

        Rlgl.TextureParameters(texture, MagnifyFilter, Linear);
        Rlgl.TextureParameters(texture, MinifyFilter, Linear);
        Rlgl.EnableTexture(texture);
        OpenGl.TexParameteri(OpenGl.Texture2D, OpenGl.TextureCompareMode, OpenGl.CompareRefToTexture);
        Rlgl.DisableTexture();
        return true;
    }

    private void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetMatrixProjection(Box.Projection);
        Rlgl.SetMatrixModelView(Box.View);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.SetCullFace(CullFront);
    }

    private static void End()
    {
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>
    /// Solid renderers and merged chunks that cast and may throw a shadow into the box; moving ones only on
    /// layers the camera sees (a map's marker over the car throws none on the road).
    /// </summary>
    private int DrawCasters(RenderWorld world, Camera camera, IReadOnlyList<StaticMeshes.Chunk> chunks, PrimitiveMeshes meshes)
    {
        int calls = 0;
        foreach (MeshRenderer renderer in world.MeshRenderers)
        {
            if (!renderer.ThrowsShadow || !camera.Sees(renderer.Object))
            {
                continue;
            }

            Matrix4x4 placement = renderer.Transform.LocalToWorld;
            if (Box.MayCast(Mirror.Vector(placement.Translation), Platform.Rendering.Mesh.BoundingRadius(renderer.Mesh.Size, placement)))
            {
                calls += meshes.Draw(renderer.Mesh, placement, material, recording: null);
            }
        }

        for (int i = 0; i < chunks.Count; i++)
        {
            StaticMeshes.Chunk chunk = chunks[i];
            if (chunk.CastsShadows && Box.MayCast(Mirror.Vector(chunk.Centre), chunk.Radius))
            {
                Raylib.DrawMesh(chunk.Mesh, material, Matrix4x4.Identity);
                calls++;
            }
        }

        return calls;
    }

    private void Release()
    {
        if (framebuffer != 0)
        {
            // The framebuffer takes its depth texture with it.
            Rlgl.UnloadFramebuffer(framebuffer);
            framebuffer = 0;
            depth = 0;
        }

        IsAvailable = false;
    }
}
