using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

/// <summary>A headless host running one scene built by a test, stepped in frames of one physics step each.</summary>
internal sealed class PhysicsScene : HeadlessHost
{
    public const float Frame = 0.02f;

    private PhysicsScene(Action<Scene> build)
        : base(LambdaScene.Registry((TestScenes.SceneName, build)), TestScenes.SceneName, frameSeconds: Frame)
    {
    }

    public PhysicsWorld World => PhysicsWorld.Of(Host);

    public static PhysicsScene Start(Action<Scene> build) => new(build);

    /// <summary>Runs the frames nearest to <paramref name="seconds"/> of game time.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / Frame));

    /// <summary>A static box standing on the ground plane y = 0 with its top at <paramref name="top"/>.</summary>
    public static BoxCollider Ground(Scene scene, float top = 0f, float size = 40f)
    {
        SceneObject ground = scene.Create("Ground");
        ground.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        BoxCollider box = ground.Add<BoxCollider>();
        box.Size = new Vector3(size, 1f, size);
        return box;
    }

    /// <summary>A dynamic body with a box collider.</summary>
    public static Rigidbody Crate(Scene scene, string name, Vector3 position, float size = 1f)
    {
        SceneObject crate = scene.Create(name);
        crate.Transform.Position = position;
        crate.Add<BoxCollider>().Size = new Vector3(size);
        return crate.Add<Rigidbody>();
    }

    public static BoxCollider Trigger(Scene scene, string name, Vector3 position, Vector3 size)
    {
        SceneObject zone = scene.Create(name);
        zone.Transform.Position = position;
        BoxCollider box = zone.Add<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }
}
