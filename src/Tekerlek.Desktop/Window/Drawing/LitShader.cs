using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The surface shader: one directional light (the sun) with its shadows, up to <see cref="RenderWorld.MaxPointLights"/>
/// point lights that fade smoothly to nothing at their range, an ambient term, a glow of the material's own and
/// distance fog towards the fog colour. Without it (a driver that rejects it) surfaces are drawn unlit in
/// their colours. A surface turned to the sun looks its point up in the <see cref="ShadowMap"/>, nudged off
/// the surface along its normal by about a texel, with one filtered lookup (edges a texel wide) or four
/// (soft edges three texels wide); the shadows fade out over the last tenth of the box.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 shadowSpace;
        uniform float shadowOffset;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec3 fragShadow;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragTexCoord = vertexTexCoord;
        #ifdef SHADOWED
            fragShadow = vec3(shadowSpace * vec4(fragPosition + normalize(fragNormal) * shadowOffset, 1.0));
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private static readonly string FragmentSource = $$"""
        #define MAX_POINT_LIGHTS {{RenderWorld.MaxPointLights}}
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec3 fragShadow;
        uniform sampler2D texture0;
        uniform sampler2DShadow shadowMap;
        uniform float shadowBias;
        uniform float shadowTexel;
        uniform int textured;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int pointCount;
        uniform vec3 pointPositions[MAX_POINT_LIGHTS];
        uniform vec3 pointColors[MAX_POINT_LIGHTS];
        uniform float pointRanges[MAX_POINT_LIGHTS];
        out vec4 finalColor;
        #ifdef SHADOWED
        float sunlit()
        {
            vec2 edge = abs(fragShadow.xy);
            float fade = smoothstep(0.9, 1.0, max(edge.x, edge.y));
            vec3 at = fragShadow * 0.5 + 0.5;
            if (fade >= 1.0 || at.z >= 1.0)
            {
                return 1.0;
            }
            at.z -= shadowBias;
        #if SHADOW_LOOKUPS == 1
            // One lookup blends four compared texels.
            float lit = texture(shadowMap, at);
        #else
            // Four lookups half a texel apart soften the edge over three.
            float spread = 0.5 * shadowTexel;
            float lit = (texture(shadowMap, at + vec3(-spread, -spread, 0.0))
                + texture(shadowMap, at + vec3(spread, -spread, 0.0))
                + texture(shadowMap, at + vec3(-spread, spread, 0.0))
                + texture(shadowMap, at + vec3(spread, spread, 0.0))) * 0.25;
        #endif
            return mix(lit, 1.0, fade);
        }
        #endif
        void main()
        {
            vec4 base = textured != 0 ? texture(texture0, fragTexCoord) * colDiffuse : colDiffuse;
            vec3 normal = normalize(fragNormal);
            float facing = max(dot(normal, -lightDirection), 0.0);
        #ifdef SHADOWED
            if (facing > 0.0)
            {
                facing *= sunlit();
            }
        #endif
            vec3 light = ambientColor + lightColor * facing;
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPositions[i] - fragPosition;
                float distance = length(toLight);
                float reach = clamp(1.0 - distance / pointRanges[i], 0.0, 1.0);
                light += pointColors[i] * (reach * reach) * max(dot(normal, toLight / max(distance, 0.0001)), 0.0);
            }
            vec3 lit = base.rgb * light + emission;
            float fog = 0.0;
            if (fogRange.y > fogRange.x)
            {
                fog = clamp((length(fragPosition - viewPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            }
            finalColor = vec4(mix(lit, fogColor, fog), base.a);
        }
        """;

    private readonly int emission;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambientColor;
    private readonly int viewPosition;
    private readonly int fogColor;
    private readonly int fogRange;
    private readonly int textured;
    private readonly int pointCount;
    private readonly int pointPositions;
    private readonly int pointColors;
    private readonly int pointRanges;
    private readonly int shadowSpace;
    private readonly int shadowOffset;
    private readonly int shadowBias;
    private readonly int shadowTexel;
    private readonly Vector3[] positions = new Vector3[RenderWorld.MaxPointLights];
    private readonly Vector3[] colors = new Vector3[RenderWorld.MaxPointLights];
    private readonly float[] ranges = new float[RenderWorld.MaxPointLights];
    private Vector3 lastEmission = new(-1f);
    private int lastTextured = -1;

    /// <summary>
    /// The shader with the sun's shadows looked up <paramref name="shadowLookups"/> times a pixel (1 or 4), or
    /// without them (0). Software renderers run both sides of a branch, so a frame without a shadow map draws
    /// with the shader that has no lookup at all.
    /// </summary>
    public LitShader(Log log, int shadowLookups = 0)
    {
        ArgumentNullException.ThrowIfNull(log);
        bool shadowed = shadowLookups > 0;
        ShadowLookups = shadowed ? (shadowLookups == 1 ? 1 : 4) : 0;
        string head = shadowed ? $"#version 330\n#define SHADOWED\n#define SHADOW_LOOKUPS {ShadowLookups}\n" : "#version 330\n";
        Shader = Raylib.LoadShaderFromMemory(head + VertexSource, head + FragmentSource);
        IsLit = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
        {
            log.Warning(shadowed
                ? "The shadowed lighting shader did not compile; the scene is drawn without shadows."
                : "The lighting shader did not compile; the scene is drawn without light and fog.");
        }

        emission = Raylib.GetShaderLocation(Shader, "emission");
        lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        textured = Raylib.GetShaderLocation(Shader, "textured");
        pointCount = Raylib.GetShaderLocation(Shader, "pointCount");
        pointPositions = Raylib.GetShaderLocation(Shader, "pointPositions");
        pointColors = Raylib.GetShaderLocation(Shader, "pointColors");
        pointRanges = Raylib.GetShaderLocation(Shader, "pointRanges");
        shadowSpace = Raylib.GetShaderLocation(Shader, "shadowSpace");
        shadowOffset = Raylib.GetShaderLocation(Shader, "shadowOffset");
        shadowBias = Raylib.GetShaderLocation(Shader, "shadowBias");
        shadowTexel = Raylib.GetShaderLocation(Shader, "shadowTexel");
        if (IsLit && shadowed)
        {
            // Drawing a mesh binds each map of its material to the unit of the map's index and points the
            // shader's sampler for that index at it: the shadow map rides in the metalness map's place.
            unsafe
            {
                Shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Raylib.GetShaderLocation(Shader, "shadowMap");
            }

            // A depth-comparing sampler may never share a unit with the picture's, not even while unused.
            Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "shadowMap"), (int)MaterialMapIndex.Metalness, ShaderUniformDataType.Int);
        }
    }

    public Shader Shader { get; }

    public bool IsLit { get; }

    /// <summary>Shadow lookups a pixel: 0 for the shader without shadows, else 1 or 4.</summary>
    public int ShadowLookups { get; }

    /// <summary>Sets what holds for a whole camera's picture; directions and positions in the native frame.</summary>
    public void SetScene(Vector3 lightTravel, Vector3 light, Vector3 ambient, Vector3 eye, Vector3 fog, Vector2 fogStartEnd)
    {
        if (!IsLit)
        {
            return;
        }

        Set(lightDirection, lightTravel);
        Set(lightColor, light);
        Set(ambientColor, ambient);
        Set(viewPosition, eye);
        Set(fogColor, fog);
        Raylib.SetShaderValue(Shader, fogRange, fogStartEnd, ShaderUniformDataType.Vec2);
    }

    /// <summary>Sets the sun's shadows of this frame's <paramref name="map"/> (the shadowed shader only).</summary>
    public void SetShadows(ShadowMap map)
    {
        ArgumentNullException.ThrowIfNull(map);
        if (!IsLit)
        {
            return;
        }

        float texel = ShadowBox.Width / map.Size;
        Raylib.SetShaderValueMatrix(Shader, shadowSpace, map.Box.ViewProjection);
        Raylib.SetShaderValue(Shader, shadowOffset, 1.5f * texel, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, shadowTexel, 1f / map.Size, ShaderUniformDataType.Float);
        // The depth texture holds 0 to 1 over the box's depth; the bias is a few centimetres of it.
        Raylib.SetShaderValue(Shader, shadowBias, 0.03f / map.Box.DepthRange, ShaderUniformDataType.Float);
    }

    /// <summary>Sets the point lights of a camera's picture, nearest first; positions in the native frame.</summary>
    public void SetPointLights(ReadOnlySpan<Light> lights)
    {
        if (!IsLit)
        {
            return;
        }

        int count = System.Math.Min(lights.Length, RenderWorld.MaxPointLights);
        for (int i = 0; i < count; i++)
        {
            Light light = lights[i];
            positions[i] = Mirror.Vector(light.Transform.Position);
            colors[i] = Native.Rgb(light.Color) * light.Intensity;
            ranges[i] = light.Range;
        }

        Raylib.SetShaderValue(Shader, pointCount, count, ShaderUniformDataType.Int);
        if (count > 0)
        {
            Raylib.SetShaderValueV(Shader, pointPositions, positions, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(Shader, pointColors, colors, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(Shader, pointRanges, ranges, ShaderUniformDataType.Float, count);
        }
    }

    /// <summary>Whether the surface has a picture; a plain colour skips the texture lookup, which software renderers pay for per pixel.</summary>
    public void SetTextured(bool hasPicture)
    {
        int value = hasPicture ? 1 : 0;
        if (IsLit && value != lastTextured)
        {
            lastTextured = value;
            Raylib.SetShaderValue(Shader, textured, value, ShaderUniformDataType.Int);
        }
    }

    public void SetEmission(Vector3 glow)
    {
        if (IsLit && glow != lastEmission)
        {
            lastEmission = glow;
            Set(emission, glow);
        }
    }

    public void Dispose()
    {
        if (IsLit)
        {
            Raylib.UnloadShader(Shader);
        }
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
