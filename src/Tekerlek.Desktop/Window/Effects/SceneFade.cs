using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Window.Effects;

/// <summary>
/// A short fade through black when the shown scene changes: the last picture of the old scene darkens, then
/// the new one comes up out of black (the first scene only comes up). The game goes on underneath unhindered,
/// and the fade is laid over the window alone, so screenshots and pictures taken from the frame never show it.
/// It runs on real time, steps of a long frame (a scene being built) cut short, so each part is seen whole.
/// </summary>
internal sealed class SceneFade : IDisposable
{
    public const float OutSeconds = 0.15f;
    public const float InSeconds = 0.3f;

    private const float LongestStep = 1f / 30f;

    private RenderTexture2D lastPicture;
    private Scene? shown;
    private bool fadingOut;
    private float elapsed = OutSeconds + InSeconds;

    /// <summary>How dark the window is <paramref name="elapsed"/> seconds into a fade that starts with the old scene's picture, 0 to 1.</summary>
    public static float Blackness(float elapsed) =>
        elapsed < OutSeconds ? System.Math.Max(0f, elapsed) / OutSeconds
        : System.Math.Clamp(1f - ((elapsed - OutSeconds) / InSeconds), 0f, 1f);

    /// <summary>Before a frame is drawn: starts a fade when the scene changed (keeping the old scene's last picture), else moves the fade on.</summary>
    public void Follow(Scene active, FrameTarget frame, float seconds)
    {
        if (!ReferenceEquals(active, shown))
        {
            fadingOut = shown is not null && frame.TryCopyInto(ref lastPicture);
            elapsed = fadingOut ? 0f : OutSeconds;
            shown = active;
            return;
        }

        elapsed += System.Math.Clamp(seconds, 0f, LongestStep);
    }

    /// <summary>Over the window's picture: the old scene while it darkens, and the black.</summary>
    public void Draw(int width, int height)
    {
        if (elapsed >= OutSeconds + InSeconds)
        {
            return;
        }

        if (fadingOut && elapsed < OutSeconds)
        {
            var source = new Rectangle(0, 0, lastPicture.Texture.Width, -lastPicture.Texture.Height);
            Raylib.DrawTexturePro(lastPicture.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }

        Raylib.DrawRectangle(0, 0, width, height, new Raylib_cs.Color(0, 0, 0, (int)MathF.Round(Blackness(elapsed) * 255f)));
    }

    public void Dispose()
    {
        if (lastPicture.Id != 0)
        {
            Raylib.UnloadRenderTexture(lastPicture);
            lastPicture = default;
        }
    }
}
