using System.Numerics;
using Camera = Tekerlek.Platform.Rendering.Camera;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>A screenshot and the camera that drew it, read at the screen point of a world point.</summary>
internal sealed record LitPicture(int Width, int Height, Raylib_cs.Color[] Pixels, Camera Camera)
{
    public static LitPicture Of(InProcessWindow window, string path)
    {
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(path);
        return new LitPicture(width, height, pixels, Camera.Main(window.Host)!);
    }

    public Raylib_cs.Color At(Vector3 world)
    {
        Vector3 screen = Camera.WorldToScreenPoint(world);
        return Pixels[((Height - 1 - (int)screen.Y) * Width) + (int)screen.X];
    }
}
