using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>What <see cref="CarModel.Build"/> made: the model's root, the painted body, the four wheels and the body's measurements.</summary>
public sealed class CarParts
{
    internal CarParts(SceneObject root, MeshRenderer body, Material paint, Transform[] wheels, Vector3 size, CarShape shape)
    {
        Shape = shape;
        Root = root;
        Body = body;
        Paint = paint;
        Wheels = wheels;
        Size = size;
    }

    /// <summary>The object all parts hang under, named "CarModel"; its origin is on the ground under the car's middle.</summary>
    public SceneObject Root { get; }

    /// <summary>The main body panel, whose material a colour chooser swaps.</summary>
    public MeshRenderer Body { get; }

    /// <summary>The material every painted panel shares: changing its colour repaints the whole car.</summary>
    public Material Paint { get; }

    /// <summary>The wheels "WheelFL", "WheelFR", "WheelRL", "WheelRR" in that order, each at its axle's centre; roll one about its x axis, steer it about y.</summary>
    public IReadOnlyList<Transform> Wheels { get; }

    /// <summary>The outer size in the root's units: width, height from the ground, length.</summary>
    public Vector3 Size { get; }

    internal CarShape Shape { get; }

    public Transform FrontLeft => Wheels[0];

    public Transform FrontRight => Wheels[1];

    public Transform RearLeft => Wheels[2];

    public Transform RearRight => Wheels[3];
}
