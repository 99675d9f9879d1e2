using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Effects;

/// <summary>
/// Rain drops running down a camera's lens, worked out per pixel: the lens is cut into columns of cells, each
/// cell may hold a drop that slides down with its column (at the column's own speed, wavering a little) and
/// leaves a trail of smaller droplets above it; two layers of different sizes overlap. Drops are lit from the
/// top left, dark at the rim and bright where the light catches them, and only partly cover the picture.
/// </summary>
internal sealed class RainDropsPainter : IDisposable
{
    private const string FragmentSource = """
        #version 330
        uniform vec4 area;
        uniform float time;
        uniform float amount;
        uniform float scale;
        uniform vec2 shift;
        out vec4 finalColor;

        float hash(vec2 p)
        {
            p = fract(p * vec2(123.34, 456.21));
            p += dot(p, p + 45.32);
            return fract(p.x * p.y);
        }

        // x: how much a drop covers this point; y: how much light it catches there.
        vec2 layer(vec2 uv, float t, float scale)
        {
            const vec2 cells = vec2(6.0, 2.0);
            vec2 size = 1.0 / cells;
            vec2 p = uv * scale * cells;
            float column = floor(p.x);
            float speed = 0.25 + hash(vec2(column, scale)) * 0.35;
            p.y -= t * speed * cells.y + hash(vec2(scale, column)) * 7.0;
            vec2 cell = floor(p);
            vec2 f = fract(p) - 0.5;
            float seed = hash(cell + scale);
            if (seed > amount)
            {
                return vec2(0.0);
            }

            float x = (hash(cell + 7.1) - 0.5) * 0.5 + sin(p.y * 3.0 + seed * 6.28) * 0.08;
            float y = 0.25;
            vec2 d = vec2((f.x - x) * size.x, (f.y - y) * size.y);
            float radius = 0.045 * (0.7 + seed * 0.6);
            float drop = smoothstep(radius, radius * 0.55, length(d));
            float light = clamp(dot(-d / radius, normalize(vec2(0.6, 0.8))), 0.0, 1.0) * drop;

            vec2 trail = vec2((f.x - x) * size.x, (fract(f.y * 6.0) - 0.5) * size.y / 6.0);
            float grow = smoothstep(-0.5, y, f.y);
            float droplet = 0.012 * grow * step(0.35, hash(vec2(cell.x, floor(f.y * 6.0) + cell.y * 6.0)));
            float tail = droplet > 0.0 ? smoothstep(droplet, droplet * 0.5, length(trail)) * step(f.y, y - radius * cells.y) : 0.0;
            return vec2(max(drop, tail), max(light, tail * 0.5));
        }

        void main()
        {
            vec2 uv = (gl_FragCoord.xy - area.xy) / area.w;
            uv.y = 1.0 - uv.y;
            vec2 drop = layer(uv + shift, time, scale);
            vec3 colour = mix(vec3(0.5, 0.55, 0.6), vec3(0.95, 0.97, 1.0), drop.y);
            finalColor = vec4(colour, drop.x * 0.55);
        }
        """;

    private readonly Shader shader;
    private readonly int area;
    private readonly int time;
    private readonly int amount;
    private readonly int scale;
    private readonly int shift;
    private readonly bool compiled;
    private readonly RainDropBounds bounds = new();

    public RainDropsPainter(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        shader = Raylib.LoadShaderFromMemory(PlainVertexShader.Source, FragmentSource);
        compiled = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        if (!compiled)
        {
            log.Warning("The rain drops shader did not compile; the lens stays dry.");
        }

        area = Raylib.GetShaderLocation(shader, "area");
        time = Raylib.GetShaderLocation(shader, "time");
        amount = Raylib.GetShaderLocation(shader, "amount");
        scale = Raylib.GetShaderLocation(shader, "scale");
        shift = Raylib.GetShaderLocation(shader, "shift");
    }

    /// <summary>Lays the drops over <paramref name="rect"/> (y up, in the surface's pixels) of a surface <paramref name="surfaceHeight"/> tall.</summary>
    public void Draw(RainDrops rain, ViewRect rect, int surfaceHeight, double realTime)
    {
        if (!compiled)
        {
            return;
        }

        float now = (float)(realTime * rain.Speed % 10_000.0);
        float wet = System.Math.Clamp(rain.Amount, 0f, 1f);
        DrawLayer(rect, surfaceHeight, 1f, Vector2.Zero, now, wet);
        DrawLayer(rect, surfaceHeight, 2.2f, new Vector2(0.37f, 0.11f), now * 1.3f, wet);
    }

    /// <summary>One layer of drops, shaded only inside the rectangles round its drops.</summary>
    private void DrawLayer(ViewRect rect, int surfaceHeight, float layerScale, Vector2 layerShift, float layerTime, float wet)
    {
        ReadOnlySpan<Rectangle> around = bounds.Around(layerScale, layerShift, layerTime, wet, rect.Width / (float)rect.Height);
        if (around.IsEmpty)
        {
            return;
        }

        Raylib.SetShaderValue(shader, area, new Vector4(rect.X, rect.Y, rect.Width, rect.Height), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, time, layerTime, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, amount, wet, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, scale, layerScale, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, shift, layerShift, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
        float top = surfaceHeight - (rect.Y + rect.Height);
        foreach (Rectangle r in around)
        {
            Raylib.DrawRectangleRec(new Rectangle(rect.X + r.X * rect.Height, top + r.Y * rect.Height, r.Width * rect.Height, r.Height * rect.Height), Raylib_cs.Color.White);
        }

        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (compiled)
        {
            Raylib.UnloadShader(shader);
        }
    }
}
