using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Rendering;
using Camera = Tekerlek.Platform.Rendering.Camera;
using PlatformColor = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// Paints a sky behind a camera's picture before the world is drawn over it: a blend from the zenith colour
/// down to the horizon colour where the camera sees the horizon (fading into the fog's colour just above
/// it), and the sun's disc with a soft glow where the sun stands above the horizon. It is a few flat shapes in
/// screen space, so it costs a software renderer next to nothing.
/// </summary>
internal static class SkyPainter
{
    /// <summary>How far across the sun's disc looks, in degrees of the view.</summary>
    private const float SunDegrees = 3.2f;

    /// <summary>The share of the picture's height above the horizon over which the sky fades into the fog.</summary>
    private const float HazeBand = 0.08f;

    public static void Paint(Camera camera, RenderSettings settings, Light? sun, ViewRect rect, int surfaceHeight)
    {
        if (settings.SkyZenithColor is not { } zenith || camera.Orthographic)
        {
            return;
        }

        int left = (int)rect.X;
        int top = surfaceHeight - (int)MathF.Ceiling(rect.Y + rect.Height);
        int width = (int)MathF.Ceiling(rect.Width);
        int height = (int)MathF.Ceiling(rect.Height);
        Raylib.BeginScissorMode(left, top, width, height);

        float horizon = HorizonFromTop(camera, rect);
        PlatformColor low = settings.SkyColor;
        PlatformColor haze = settings.FogEnabled ? settings.FogColor : low;
        int line = top + (int)(horizon * height);
        int band = (int)(HazeBand * height);
        if (line - band > top)
        {
            // Half a picture's height above the horizon the sky has all but reached its zenith colour, so a
            // level view shows the deep colour along its top edge.
            float reach = System.Math.Clamp(2f * (line - band - top) / height, 0f, 1f);
            PlatformColor upper = PlatformColor.Lerp(low, zenith, reach);
            Raylib.DrawRectangleGradientV(left, top, width, line - band - top, Native.Color(upper), Native.Color(low));
        }

        Raylib.DrawRectangleGradientV(left, line - band, width, band, Native.Color(low), Native.Color(haze));
        if (line < top + height)
        {
            Raylib.DrawRectangle(left, line, width, top + height - line, Native.Color(haze));
        }

        if (sun is not null)
        {
            PaintSun(camera, sun, rect, surfaceHeight);
        }

        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Where the horizon crosses the picture, as a share of its height from the top (outside 0–1 when it is off the picture).</summary>
    private static float HorizonFromTop(Camera camera, ViewRect rect)
    {
        Vector3 forward = camera.Transform.Forward;
        var level = new Vector3(forward.X, 0f, forward.Z);
        if (level.LengthSquared() < 1e-6f)
        {
            return forward.Y > 0f ? 2f : -1f;
        }

        Vector3 far = camera.Transform.Position + (Vector3.Normalize(level) * 1000f);
        Vector3 screen = camera.WorldToScreenPoint(far);
        return 1f - ((screen.Y - rect.Y) / rect.Height);
    }

    private static void PaintSun(Camera camera, Light sun, ViewRect rect, int surfaceHeight)
    {
        Vector3 towards = -sun.Direction;
        PlatformColor light = sun.Color;
        float strength = MathF.Max(light.R, MathF.Max(light.G, light.B)) * sun.Intensity;
        if (towards.Y <= -0.02f || strength < 0.05f)
        {
            return;
        }

        Vector3 screen = camera.WorldToScreenPoint(camera.Transform.Position + (towards * 500f));
        if (screen.Z <= 0f)
        {
            return;
        }

        float pixelsPerUnit = rect.Height / 2f / MathF.Tan(camera.PictureFieldOfView * MathF.PI / 360f);
        float radius = pixelsPerUnit * MathF.Tan(SunDegrees * MathF.PI / 360f);
        var centre = new Vector2(screen.X, surfaceHeight - screen.Y);

        // A low sun is redder and its glow wider, as the evening light is.
        PlatformColor disc = PlatformColor.Lerp(light, PlatformColor.White, 0.6f);
        PlatformColor glow = light.WithAlpha(0.35f);
        float spread = towards.Y < 0.25f ? 7f : 4.5f;
        Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, radius * spread, Native.Color(glow), Native.Color(light.WithAlpha(0f)));
        Raylib.DrawCircleV(centre, radius, Native.Color(disc));
    }
}
