using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// What one frame's 3D world drew onto the screen, as a plain raylib program would be given it: the camera,
/// and each mesh with its colour and placement in raylib's space, in drawing order. The benchmarks replay it
/// through raylib's own shader, to measure the game against the same list drawn plainly.
/// </summary>
internal sealed class DrawRecording
{
    public List<(RlMesh Mesh, Color Colour, Matrix4x4 Model)> Draws { get; } = [];

    public Camera3D View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>The camera's rectangle on the surface, in raylib's pixels (y up from the bottom).</summary>
    public Rectangle Viewport { get; private set; }

    public void Clear() => Draws.Clear();

    public void SetCamera(Camera3D view, Matrix4x4 projection, Rectangle viewport) => (View, Projection, Viewport) = (view, projection, viewport);

    public void Add(RlMesh mesh, Color colour, in Matrix4x4 model) => Draws.Add((mesh, colour, model));
}
