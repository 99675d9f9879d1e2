using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Effects;
using Tekerlek.Desktop.Window.Graphics;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Camera = Tekerlek.Platform.Rendering.Camera;
using RlMaterial = Raylib_cs.Material;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// Draws the 3D world: first the sun's shadow map round the main camera (when it changed), then every enabled camera from the
/// lowest depth up: its viewport is cleared (black letterbox bars around a fixed aspect) and, for a camera
/// that clears to the sky, the sky's blend and the sun's disc are painted (<see cref="SkyPainter"/>), then solid meshes
/// (each moving renderer in view, then the merged static scenery) in the sun's light and shadows, the nearest
/// point lights, ambient light and fog; then see-through meshes
/// from the farthest to the nearest, without hiding what lies behind them; then sprites, 3D text and, in the
/// development view, debug lines; last, the screen effects on the camera's object. Cameras with a target
/// texture draw into it first. The <see cref="GraphicsPreset"/> in use sets the shadow map, how far a camera
/// sees, how many point lights light it and how small a far thing may look before it is left out.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly PrimitiveMeshes meshes = new();
    private readonly Log log;
    private readonly LitShader plain;
    private LitShader? shadowed;
    private GraphicsPreset preset = GraphicsPreset.Low;
    private readonly TextureCache textures;
    private readonly WorldText worldText;
    private readonly SpritePainter sprites;
    private readonly StaticMeshes statics;
    private readonly RainDropsPainter rain;
    private readonly ShadowMap shadows;
    private readonly Light[] pointLights = new Light[RenderWorld.MaxPointLights];
    private readonly List<SeeThrough> seeThrough = [];
    private RlMaterial material;
    private LitShader shader;

    public SceneRenderer(Log log, GameFont font, TextureCache textures)
    {
        this.log = log;
        plain = new LitShader(log);
        shader = plain;
        this.textures = textures;
        worldText = new WorldText(font);
        sprites = new SpritePainter(textures);
        statics = new StaticMeshes(meshes);
        rain = new RainDropsPainter(log);
        shadows = new ShadowMap(log);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>
    /// Meshes drawn in the frame so far: one per merged static chunk in view, one per moving primitive (three
    /// per capsule), and the same for each caster drawn into the shadow map.
    /// </summary>
    public int DrawCalls { get; private set; }

    /// <summary>Where the meshes drawn onto the screen are written down as well, while set (the benchmarks' replay).</summary>
    public DrawRecording? Recording { get; set; }

    /// <summary>Whether this frame has drawn a shadow map for the sun.</summary>
    public bool DrawsShadows => shadows.IsDrawn;

    /// <summary>Draws from the next frame on as <paramref name="next"/> says: its shadow map and shader are made, the old ones let go.</summary>
    public void Use(GraphicsPreset next)
    {
        ArgumentNullException.ThrowIfNull(next);
        preset = next;
        shadows.Resize(next.ShadowMapSize);
        if (shadowed?.ShadowLookups != next.ShadowLookups)
        {
            shadowed?.Dispose();
            shadowed = next.HasShadows ? new LitShader(log, next.ShadowLookups) : null;
        }
    }

    /// <summary>The shadow map, then the cameras that draw into textures; call first in a frame, before the frame's own drawing starts.</summary>
    public void DrawIntoTargets(Host host)
    {
        RenderWorld world = RenderWorld.Of(host);
        if (shadowed is { IsLit: true })
        {
            IReadOnlyList<StaticMeshes.Chunk> chunks = statics.For(world.Static);
            DrawCalls = shadows.Draw(world, world.Static.Version, chunks, meshes);
        }
        else
        {
            DrawCalls = 0;
        }
        foreach (Camera camera in world.CamerasInDrawOrder())
        {
            if (camera.TargetTexture is { } target)
            {
                Raylib.BeginTextureMode(textures.Target(target));
                DrawCamera(host, camera, target.Width, target.Height);
                Raylib.EndTextureMode();
            }
        }
    }

    /// <summary>Cameras that draw onto the screen; with none, the sky colour fills it.</summary>
    public void DrawOntoScreen(Host host, int width, int height)
    {
        RenderWorld world = RenderWorld.Of(host);
        Raylib.ClearBackground(Native.Color(world.Cameras.Count > 0 ? Platform.Rendering.Color.Black : world.Settings.SkyColor));
        foreach (Camera camera in world.CamerasInDrawOrder())
        {
            if (camera.TargetTexture is null)
            {
                DrawCamera(host, camera, width, height);
            }
        }
    }

    public void Dispose()
    {
        statics.Dispose();
        shadows.Dispose();
        rain.Dispose();
        meshes.Dispose();
        plain.Dispose();
        shadowed?.Dispose();
    }

    private static void ClearRect(ViewRect rect, Platform.Rendering.Color color, bool colour)
    {
        Rlgl.Scissor((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        (byte r, byte g, byte b, _) = color.ToBytes();
        Rlgl.ClearColor(r, g, b, 255);
        if (!colour)
        {
            Rlgl.ColorMask(false, false, false, false);
        }

        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static void Clear(Camera camera, RenderSettings settings)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        bool colour = camera.Clear != CameraClear.DepthOnly;
        Platform.Rendering.Color background = camera.Clear == CameraClear.SolidColor ? camera.ClearColor : settings.SkyColor;
        if (camera.Letterboxed)
        {
            ClearRect(camera.PixelRect, Platform.Rendering.Color.Black, colour);
        }

        ClearRect(camera.DrawRect, background, colour);
        Rlgl.DisableScissorTest();
    }

    private void DrawCamera(Host host, Camera camera, int surfaceWidth, int surfaceHeight)
    {
        RenderWorld world = RenderWorld.Of(host);
        RenderSettings settings = world.Settings;
        Clear(camera, settings);
        ViewRect rect = camera.DrawRect;
        if (rect.Width < 1f || rect.Height < 1f)
        {
            return;
        }

        if (camera.Clear == CameraClear.Sky)
        {
            SkyPainter.Paint(camera, settings, world.Sun, rect, surfaceHeight);
        }

        Rlgl.Viewport((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        Vector3 eye = camera.Transform.Position;
        var view = new Camera3D(Mirror.Vector(eye), Mirror.Vector(eye + camera.Transform.Forward), Mirror.Vector(camera.Transform.Up), camera.PictureFieldOfView, CameraProjection.Perspective);
        Raylib.BeginMode3D(view);
        float reach = camera.Orthographic ? camera.FarClip : MathF.Min(camera.FarClip, preset.DrawDistance);
        Matrix4x4 projection = Projection(camera, rect.Width / rect.Height, reach);
        Rlgl.SetMatrixProjection(projection);
        Recording?.SetCamera(view, projection, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height));

        SetLight(world, settings, camera, reach);
        DrawMeshes(world, eye, ViewVolume.Of(camera, rect.Width / rect.Height, reach, preset.SmallestFarDetail));

        sprites.Draw(world.Sprites);
        foreach (TextMesh label in world.TextMeshes)
        {
            worldText.Draw(label);
        }

        if (host.DevelopmentView)
        {
            foreach (DebugLine line in world.DebugLines)
            {
                Raylib.DrawLine3D(Mirror.Vector(line.From), Mirror.Vector(line.To), Native.Color(line.Color));
            }
        }

        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, surfaceWidth, surfaceHeight);
        DrawEffects(world, camera, rect, surfaceHeight, host.Clock.RealTime);
    }

    private void DrawEffects(RenderWorld world, Camera camera, ViewRect rect, int surfaceHeight, double realTime)
    {
        foreach (ScreenEffect effect in world.ScreenEffects)
        {
            if (effect is RainDrops drops && ReferenceEquals(effect.Object, camera.Object))
            {
                rain.Draw(drops, rect, surfaceHeight, realTime);
            }
        }
    }

    private static Matrix4x4 Projection(Camera camera, float aspect, float reach)
    {
        float near = MathF.Max(camera.NearClip, 0.001f);
        float far = MathF.Max(reach, near + 0.001f);
        if (camera.Orthographic)
        {
            double top = camera.PictureOrthographicSize;
            double right = top * aspect;
            return Raymath.MatrixOrtho(-right, right, -top, top, near, far);
        }

        return Raymath.MatrixPerspective(camera.PictureFieldOfView * (MathF.PI / 180f), aspect, near, far);
    }

    /// <summary>
    /// Solid meshes first, without blending (a blend reads back every pixel it writes): moving things in
    /// view, which stand nearest the camera, then the merged scenery from its smallest chunk to its largest,
    /// so the ground comes last and is hidden wherever something stands on it; then see-through meshes far
    /// to near, blended, testing depth but not writing it. Moving meshes and merged chunks out of view are skipped.
    /// </summary>
    private void DrawMeshes(RenderWorld world, Vector3 eye, ViewVolume view)
    {
        seeThrough.Clear();
        Rlgl.DisableColorBlend();
        foreach (MeshRenderer renderer in world.MeshRenderers)
        {
            Matrix4x4 placement = renderer.Transform.LocalToWorld;
            if (!view.MaySee(placement, renderer.Mesh.Size))
            {
                continue;
            }

            if (renderer.Material.IsTransparent)
            {
                AddSeeThrough(new SeeThrough(Vector3.DistanceSquared(eye, placement.Translation), renderer, -1));
            }
            else
            {
                DrawMesh(renderer, placement);
            }
        }

        IReadOnlyList<StaticMeshes.Chunk> chunks = statics.For(world.Static);
        for (int i = 0; i < chunks.Count; i++)
        {
            if (!view.MaySee(chunks[i].Centre, chunks[i].Radius))
            {
                continue;
            }

            if (chunks[i].Material.IsTransparent)
            {
                AddSeeThrough(new SeeThrough(Vector3.DistanceSquared(eye, chunks[i].Centre), null, i));
            }
            else
            {
                DrawChunk(chunks[i]);
            }
        }

        Rlgl.EnableColorBlend();
        if (seeThrough.Count == 0)
        {
            return;
        }

        Rlgl.DisableDepthMask();
        foreach (SeeThrough item in seeThrough)
        {
            if (item.Renderer is { } renderer)
            {
                DrawMesh(renderer, renderer.Transform.LocalToWorld);
            }
            else
            {
                DrawChunk(chunks[item.Chunk]);
            }
        }

        Rlgl.EnableDepthMask();
    }

    /// <summary>Keeps the see-through list ordered farthest first as it grows (it is short; no sort, no allocation).</summary>
    private void AddSeeThrough(SeeThrough item)
    {
        int at = seeThrough.Count;
        while (at > 0 && seeThrough[at - 1].DistanceSquared < item.DistanceSquared)
        {
            at--;
        }

        seeThrough.Insert(at, item);
    }

    private void SetLight(RenderWorld world, RenderSettings settings, Camera camera, float reach)
    {
        Vector3 eye = camera.Transform.Position;
        Light? sun = world.Sun;
        Vector3 travel = sun is null ? -Vector3.UnitY : Mirror.Vector(sun.Direction);
        Vector3 light = sun is null ? Vector3.Zero : Native.Rgb(sun.Color) * sun.Intensity;
        (Vector2 fog, Platform.Rendering.Color fogColor) = Fog(settings, camera, reach);
        shader = shadows.IsDrawn && shadowed is not null ? shadowed : plain;
        material.Shader = shader.Shader;
        shader.SetScene(Vector3.Normalize(travel), light, Native.Rgb(settings.AmbientColor), Mirror.Vector(eye), Native.Rgb(fogColor), fog);
        int points = world.NearestPointLights(eye, pointLights.AsSpan(0, preset.PointLights));
        shader.SetPointLights(pointLights.AsSpan(0, points));
        MaterialMaps.SetShadowMap(material, shadows.IsDrawn ? shadows.Texture : 0, shadows.Size);
        if (shadows.IsDrawn)
        {
            shader.SetShadows(shadows);
        }
    }

    /// <summary>
    /// The scene's fog, closed in where the camera's picture is cut short of its far clip, so what lies past
    /// the cut has faded into the background before it goes; a scene without fog fades into what the camera clears to.
    /// </summary>
    private static (Vector2 Range, Platform.Rendering.Color Color) Fog(RenderSettings settings, Camera camera, float reach)
    {
        Vector2 range = settings.FogEnabled ? new Vector2(settings.FogStart, settings.FogEnd) : Vector2.Zero;
        if (reach >= camera.FarClip || (settings.FogEnabled && settings.FogEnd <= reach))
        {
            return (range, settings.FogColor);
        }

        Platform.Rendering.Color background = settings.FogEnabled ? settings.FogColor
            : camera.Clear == CameraClear.SolidColor ? camera.ClearColor : settings.SkyColor;
        float start = settings.FogEnabled ? MathF.Min(settings.FogStart, reach * 0.6f) : reach * 0.6f;
        return (new Vector2(start, reach), background);
    }

    private void SetLook(Platform.Rendering.Material look)
    {
        MaterialMaps.SetAlbedo(material, Native.Color(look.Color), look.Texture is { } picture ? textures.Get(picture) : MaterialMaps.White);
        shader.SetEmission(Native.Rgb(look.Emission));
        shader.SetTextured(look.Texture is not null);
    }

    private void DrawChunk(StaticMeshes.Chunk chunk)
    {
        SetLook(chunk.Material);
        Raylib.DrawMesh(chunk.Mesh, material, Matrix4x4.Identity);
        Recording?.Add(chunk.Mesh, MaterialMaps.Albedo(material), Matrix4x4.Identity);
        DrawCalls++;
    }

    private void DrawMesh(MeshRenderer renderer, in Matrix4x4 placement)
    {
        SetLook(renderer.Material);
        DrawCalls += meshes.Draw(renderer.Mesh, placement, material, Recording);
    }

    /// <summary>A see-through mesh waiting its turn: a moving renderer, or a merged static chunk by index.</summary>
    private readonly record struct SeeThrough(float DistanceSquared, MeshRenderer? Renderer, int Chunk);
}
