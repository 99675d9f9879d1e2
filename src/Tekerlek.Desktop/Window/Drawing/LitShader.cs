using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The surface shader: one directional light (the sun), up to <see cref="RenderWorld.MaxPointLights"/> point
/// lights that fade smoothly to nothing at their range, an ambient term, a glow of the material's own and
/// distance fog towards the fog colour. Without it (a driver that rejects it) surfaces are drawn unlit in
/// their colours.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private static readonly string FragmentSource = $$"""
        #version 330
        #define MAX_POINT_LIGHTS {{RenderWorld.MaxPointLights}}
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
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
        void main()
        {
            vec4 base = textured != 0 ? texture(texture0, fragTexCoord) * colDiffuse : colDiffuse;
            vec3 normal = normalize(fragNormal);
            vec3 light = ambientColor + lightColor * max(dot(normal, -lightDirection), 0.0);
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
    private readonly Vector3[] positions = new Vector3[RenderWorld.MaxPointLights];
    private readonly Vector3[] colors = new Vector3[RenderWorld.MaxPointLights];
    private readonly float[] ranges = new float[RenderWorld.MaxPointLights];
    private Vector3 lastEmission = new(-1f);
    private int lastTextured = -1;

    public LitShader(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsLit = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
        {
            log.Warning("The lighting shader did not compile; the scene is drawn without light and fog.");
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
    }

    public Shader Shader { get; }

    public bool IsLit { get; }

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
