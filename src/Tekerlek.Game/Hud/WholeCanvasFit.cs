using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Hud;

/// <summary>
/// Scales a canvas laid out edge to edge so the whole of it stays on screen: by width on screens narrower
/// than the layout (800 × 600), by height on wider ones (2560 × 1080).
/// </summary>
public sealed class WholeCanvasFit : Behaviour
{
    /// <summary>How a screen narrower than the layout scales (0 by its width, 0.5 half and half, as canvases do by default).</summary>
    public float narrowMatch;

    protected override void BeforeFirstFrame() => Fit();

    protected override void EveryFrame() => Fit();

    private void Fit()
    {
        if (Object.Get<Canvas>() is not { } canvas || Host.Screen.Height <= 0 || canvas.ReferenceResolution.Y <= 0f)
        {
            return;
        }

        float screen = Host.Screen.Width / (float)Host.Screen.Height;
        float layout = canvas.ReferenceResolution.X / canvas.ReferenceResolution.Y;
        canvas.MatchWidthOrHeight = screen < layout ? narrowMatch : 1f;
    }
}
