using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Physics;

/// <summary>
/// One physics step of the host's 3D world with 200 dynamic boxes and 50 trigger volumes, against the engine
/// alone stepping the same 200 boxes on the same ground with the same settings. The host's bound is 1.3
/// times the engine alone: syncing transforms and finding trigger overlaps must stay a small share.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private const int Bodies = 200;
    private const int Triggers = 50;
    private const float Step = 0.02f;
    private const int SettleSteps = 150;

    private World? engine;
    private Host? host;
    private PhysicsWorld? hostWorld;
    private Log log = null!;

    [GlobalSetup(Target = nameof(EngineAlone))]
    public void SetupEngine()
    {
        engine = new World { SubstepCount = PhysicsWorld.SubstepsPerStep, AllowDeactivation = false };
        RigidBody ground = engine.CreateRigidBody();
        ground.AddShape(new BoxShape(80f, 1f, 80f));
        ground.Position = new JVector(0f, -0.5f, 0f);
        ground.MotionType = MotionType.Static;
        for (int i = 0; i < Bodies; i++)
        {
            Vector3 p = BoxPosition(i);
            RigidBody box = engine.CreateRigidBody();
            box.AddShape(new BoxShape(1f));
            box.Position = new JVector(p.X, p.Y, p.Z);
        }

        for (int i = 0; i < SettleSteps; i++)
        {
            engine.Step(Step, multiThread: false);
        }
    }

    [GlobalSetup(Target = nameof(HostWorld))]
    public void SetupHost()
    {
        log = new Log(echoToConsole: false);
        host = new Host(new HostOptions { Scenes = new SceneRegistry().Add(new Pile()), Log = log, Seed = 1 });
        host.Start(Pile.SceneName);
        for (int i = 0; i < SettleSteps; i++)
        {
            host.RunFrame(Step);
        }

        hostWorld = PhysicsWorld.Of(host);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        engine?.Dispose();
        host?.Dispose();
        log?.Dispose();
    }

    [Benchmark(Baseline = true, Description = "engine alone, 200 boxes")]
    public void EngineAlone() => engine!.Step(Step, multiThread: false);

    [Benchmark(Description = "host world, 200 boxes and 50 triggers")]
    public void HostWorld() => hostWorld!.PhysicsStep(Step);

    /// <summary>Boxes in a 10 × 10 grid, two layers, a little apart so that they fall and settle side by side.</summary>
    private static Vector3 BoxPosition(int i) => new(((i % 10) - 4.5f) * 1.6f, 0.6f + ((i / 100) * 1.3f), (((i / 10) % 10) - 4.5f) * 1.6f);

    private sealed class Pile : SceneDefinition
    {
        public const string SceneName = "PhysicsPile";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
            SceneObject ground = scene.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.Add<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
            for (int i = 0; i < Bodies; i++)
            {
                SceneObject box = scene.Create("Box");
                box.Transform.Position = BoxPosition(i);
                box.Add<BoxCollider>();
                box.Add<Rigidbody>();
            }

            // Zones over the pile, as a course's cones and gates stand among the cars.
            for (int i = 0; i < Triggers; i++)
            {
                SceneObject zone = scene.Create("Zone");
                zone.Transform.Position = new Vector3(((i % 10) - 4.5f) * 1.6f, 1f, ((i / 10) - 2f) * 3.2f);
                BoxCollider volume = zone.Add<BoxCollider>();
                volume.Size = new Vector3(1.2f, 2f, 1.2f);
                volume.IsTrigger = true;
            }
        }
    }
}
