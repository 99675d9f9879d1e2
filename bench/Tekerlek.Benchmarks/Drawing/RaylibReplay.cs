using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;
using RlMaterial = Raylib_cs.Material;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// A recorded frame drawn as a plain raylib program draws a list of meshes: raylib's default material and
/// shader (the colour alone: no light, no shadows), the recorded camera, one DrawMesh a mesh, into a frame
/// texture of the window's size that is then shown in the window.
/// </summary>
internal sealed class RaylibReplay : IDisposable
{
    private readonly DrawRecording recording;
    private readonly RlMaterial material = Raylib.LoadMaterialDefault();
    private readonly RenderTexture2D target;

    public RaylibReplay(DrawRecording recording, int width, int height)
    {
        this.recording = recording;
        target = Raylib.LoadRenderTexture(width, height);
    }

    public int Meshes => recording.Draws.Count;

    public void Frame()
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.SkyBlue);
        Rectangle viewport = recording.Viewport;
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Raylib.BeginMode3D(recording.View);
        Rlgl.SetMatrixProjection(recording.Projection);
        foreach ((Mesh mesh, Color colour, Matrix4x4 model) in recording.Draws)
        {
            MaterialMaps.SetAlbedo(material, colour, MaterialMaps.White);
            Raylib.DrawMesh(mesh, material, model);
        }

        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
