using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>A small scene for scripts and tests: an object that turns.</summary>
public sealed class SandboxScene : SceneDefinition
{
    public override string Name => "Sandbox";

    public override void Build(Scene scene)
    {
        SceneObject spinner = scene.Create("Spinner");
        spinner.Transform.Position = new Vector3(0, 1, 0);
        spinner.Add<Spinner>();
    }
}

/// <summary>Turns its object about the vertical axis at a steady rate.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = 45f;

    protected override void EveryFrame() => Transform.Rotate(0f, degreesPerSecond * Time.DeltaTime, 0f);
}
