using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests;

/// <summary>
/// A headless game on a small build list made for one test: the scene the test builds ("Stage", build index
/// 0), then a stand-in for each scene it leads to, which holds one object "&lt;name&gt;Marker".
/// </summary>
internal static class Stage
{
    public const string Name = "Stage";

    public static HeadlessHost Start(Action<Scene> build, params string[] destinations)
    {
        SceneRegistry registry = new SceneRegistry().Add(new LambdaScene(Name, build));
        foreach (string destination in destinations)
        {
            registry.Add(new LambdaScene(destination, s => s.Create(destination + "Marker")));
        }

        return new HeadlessHost(registry, Name);
    }

    public static string ActiveScene(this HeadlessHost game) => game.Host.Scenes.Active.Name;

    /// <summary>A kinematic 1 m box with a tag, moved by setting its position, as a car or a walker carries a collider.</summary>
    public static Transform Body(Scene scene, string name, string tag, Vector3 position)
    {
        SceneObject body = scene.Create(name);
        body.Tag = tag;
        body.Transform.Position = position;
        body.Add<BoxCollider>();
        body.Add<Rigidbody>().IsKinematic = true;
        return body.Transform;
    }

    /// <summary>A 4 m trigger cube standing at the origin.</summary>
    public static SceneObject Zone(Scene scene, string name)
    {
        SceneObject zone = scene.Create(name);
        zone.Transform.Position = new Vector3(0f, 1f, 0f);
        BoxCollider box = zone.Add<BoxCollider>();
        box.Size = new Vector3(4f);
        box.IsTrigger = true;
        return zone;
    }

    /// <summary>Moves a body to a place and lets a few physics steps see it there.</summary>
    public static void MoveTo(this HeadlessHost game, Transform body, Vector3 position)
    {
        body.Position = position;
        game.RunFrames(4);
    }

    public static readonly Vector3 Inside = new(0f, 1f, 0f);

    public static readonly Vector3 Outside = new(0f, 1f, 20f);
}
