using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Builds the player's drivable car: a root named "PlayerCar" tagged "Player" with a rigid body of the
/// vehicle's mass whose centre of mass sits low, a chassis collider clear of the ground, a trigger volume "ConeSensor" around the
/// body that meets cones and zones, the car model, and a <see cref="CarController"/> with a wheel under each
/// of the model's wheels; a car that tips over is put back on its wheels. It sounds from "EngineSound" (its
/// engine's note, as its handling makes it), "TyreSound" (a skid's squeal) and "KnockSound" (what it hits). The
/// colliders and the wheels follow the model's size, so whatever the player bought is what they drive.
/// </summary>
public static class PlayerCar
{
    public const string ObjectName = "PlayerCar";
    public const string SensorName = "ConeSensor";
    public const string EngineSoundName = "EngineSound";
    public const string TyreSoundName = "TyreSound";
    public const string KnockSoundName = "KnockSound";

    /// <summary>The player's own car, as the save says it looks (<see cref="PlayerCarStyle"/>), driving as the chosen vehicle does.</summary>
    public static CarController Build(Scene scene, Vector3 position, float heading, CarControls? controls = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return Build(scene, position, heading, PlayerCarStyle.Read(SavedValues.Of(scene.Host)), controls, PlayerCarStyle.ChosenVehicle(SavedValues.Of(scene.Host)).Handling);
    }

    /// <summary>A car that looks as <paramref name="style"/> says and drives as <paramref name="handling"/> does (else as its kind of vehicle does).</summary>
    public static CarController Build(Scene scene, Vector3 position, float heading, CarStyle style, CarControls? controls = null, VehicleHandling? handling = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(style);
        SceneObject root = scene.Create(ObjectName);
        root.Tag = Tags.Player;
        root.Transform.Position = position;
        root.Transform.EulerAngles = new Vector3(0f, heading, 0f);

        CarParts model = CarModel.Build(root.Transform, style);
        Vector3 size = model.Size * style.Scale;
        float length = size.Z - 0.3f;
        float width = size.X - 0.5f;

        Rigidbody body = root.Add<Rigidbody>();
        handling ??= VehicleHandling.Of(style.Kind);
        body.Mass = handling.MassKg;
        body.Drag = 0.05f;
        body.AngularDrag = 0.8f;
        body.CenterOfMass = new Vector3(0f, 0.38f, 0.1f);

        // The chassis rides on the springs: its bottom stays clear of the ground, so only the wheels touch it.
        BoxCollider chassis = root.Add<BoxCollider>();
        chassis.Center = new Vector3(0f, 0.95f, 0f);
        chassis.Size = new Vector3(width, 0.9f, length);
        chassis.Friction = 0.3f;

        SceneObject sensor = scene.Create(SensorName, root.Transform);
        BoxCollider volume = sensor.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 0.7f, 0f);
        volume.Size = new Vector3(width + 0.1f, 1.3f, length + 0.1f);
        sensor.Add<LastTrigger>();

        root.Add<CarRecovery>();
        CarController car = root.Add<CarController>();
        car.Controls = controls;
        car.Apply(handling);
        car.WheelRadius = model.Shape.WheelDiameter * style.Scale / 2f;
        for (int i = 0; i < model.Wheels.Count; i++)
        {
            Transform wheel = model.Wheels[i];
            Vector3 hub = wheel.LocalPosition * style.Scale;
            bool front = i < 2;
            var anchor = new Vector3(hub.X, car.WheelRadius + (car.SuspensionTravel * 0.7f), hub.Z);
            car.AddWheel(anchor, steers: front, driven: !front, visual: wheel);
        }

        BuildSounds(car, handling);
        return car;
    }

    private static void BuildSounds(CarController car, VehicleHandling handling)
    {
        SceneObject root = car.Object;
        EngineSound engine = root.Add<EngineSound>();
        engine.Car = car;
        engine.Voice = EngineVoice.Of(handling);
        engine.Source = SoundOf(root, EngineSoundName);

        TyreSqueal squeal = root.Add<TyreSqueal>();
        squeal.Car = car;
        squeal.Source = SoundOf(root, TyreSoundName);
        squeal.Source.Clip = GameSounds.Squeal;

        CollisionKnock knock = root.Add<CollisionKnock>();
        knock.Source = SoundOf(root, KnockSoundName);
        knock.Knock = GameSounds.Knock;
        knock.Crash = GameSounds.Crash;
    }

    private static AudioSource SoundOf(SceneObject car, string name) => car.Scene.Create(name, car.Transform).Add<AudioSource>();
}
