using System.Numerics;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Camera = Tekerlek.Platform.Rendering.Camera;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>A camera above and behind the origin looking at it, clearing to black, around whatever the test builds.</summary>
internal sealed class LitScene(Action<Scene> build) : SceneDefinition
{
    public const string SceneName = "Lit";

    public override string Name => SceneName;

    /// <summary>A window on the scene built by <paramref name="build"/>, three frames in; at High quality (shadows and all lights) unless the settings say otherwise.</summary>
    public static InProcessWindow Open(Action<Scene> build, RunSettings? settings = null)
    {
        var window = new InProcessWindow(new SceneRegistry().Add(new LitScene(build)), SceneName, settings ?? new RunSettings { Graphics = GraphicsQuality.High });
        window.Frames(3);
        return window;
    }

    public override void Build(Scene scene)
    {
        SceneObject eye = scene.Create("Eye");
        eye.Transform.Position = new Vector3(0f, 6f, -10f);
        eye.Transform.LookAt(Vector3.Zero);
        Camera camera = eye.Add<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = Color.Black;
        build(scene);
    }
}
