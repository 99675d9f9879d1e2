using System.Numerics;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Art;

public sealed class CarModelTests : IDisposable
{
    private readonly Host host = new(new HostOptions { Scenes = BuildList.Create(), Log = new Log(echoToConsole: false) });

    public CarModelTests() => Assert.True(host.Start("Sandbox"));

    public static TheoryData<CarBodyKind> Kinds => [.. Enum.GetValues<CarBodyKind>()];

    [Fact]
    public void A_simplified_car_leaves_out_only_the_small_parts()
    {
        CarParts full = CarModel.Build(host.CreateObject("Full").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red));
        CarParts simple = CarModel.Build(host.CreateObject("Simple").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red) { Simplified = true });

        string[] Parts(CarParts car) => [.. car.Root.GetAllInChildren<MeshRenderer>().Select(r => r.Object.Name)];
        string[] left = [.. Parts(full).Except(Parts(simple))];
        Assert.Equal(["PlateFront", "PlateRear", "Sill", "SpokeA", "SpokeB"], left.Order());
        Assert.Equal(full.Size, simple.Size);
        Assert.Equal(4, simple.Wheels.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_stands_on_four_named_wheels_at_its_corners(CarBodyKind kind)
    {
        CarParts car = CarModel.Build(host.CreateObject("Car").Transform, new CarStyle(kind, Color.Red));

        Assert.Equal(["WheelFL", "WheelFR", "WheelRL", "WheelRR"], car.Wheels.Select(w => w.Object.Name));
        foreach (Transform wheel in car.Wheels)
        {
            Assert.Same(wheel, car.Root.Transform.Find(wheel.Object.Name));
            MeshRenderer tyre = wheel.Find("Tyre")!.Object.Get<MeshRenderer>()!;
            Assert.Equal(PrimitiveKind.Cylinder, tyre.Mesh.Kind);

            // The tyre touches the ground: its centre is one radius up.
            Assert.Equal(tyre.Mesh.Size.X / 2f, wheel.Position.Y, 3);
        }

        Assert.True(car.FrontLeft.Position.Z > 0f && car.RearLeft.Position.Z < 0f, "front wheels lead along +z");
        Assert.True(car.FrontLeft.Position.X < 0f && car.FrontRight.Position.X > 0f, "left wheels are on −x");
        Assert.Equal(-car.FrontLeft.Position.X, car.FrontRight.Position.X, 4);
        Assert.True(car.Size.Y > car.FrontLeft.Position.Y * 2f && car.Size.Z > car.Size.X, $"{kind} measures {car.Size}");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_part_is_drawn_inside_the_measured_size(CarBodyKind kind)
    {
        CarParts car = CarModel.Build(host.CreateObject("Car").Transform, new CarStyle(kind, Color.Blue));

        List<MeshRenderer> parts = car.Root.GetAllInChildren<MeshRenderer>();
        Assert.True(parts.Count >= 20, $"{kind} has only {parts.Count} parts");
        foreach (MeshRenderer part in parts)
        {
            Vector3 p = part.Transform.Position;
            Assert.True(
                MathF.Abs(p.X) <= car.Size.X / 2f && p.Y >= 0f && p.Y <= car.Size.Y && MathF.Abs(p.Z) <= car.Size.Z / 2f,
                $"{kind}: {part.Object.Path} at {p} lies outside {car.Size}");
        }
    }

    [Fact]
    public void Repainting_the_paint_reaches_the_body_and_roof_but_a_roof_colour_of_its_own_stays()
    {
        CarParts plain = CarModel.Build(host.CreateObject("Plain").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red));
        CarParts twoTone = CarModel.Build(host.CreateObject("TwoTone").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red) { Roof = Color.White });

        plain.Paint.Color = Color.Green;
        twoTone.Paint.Color = Color.Green;

        Assert.Equal(Color.Green, plain.Body.Material.Color);
        Assert.Equal(Color.Green, Part(plain, "Cabin").Material.Color);
        Assert.Equal(Color.White, Part(twoTone, "Cabin").Material.Color);
        Assert.NotSame(plain.Paint, twoTone.Paint);
    }

    [Fact]
    public void The_size_factor_scales_the_whole_model_and_the_plate_shows_its_text()
    {
        CarParts life = CarModel.Build(host.CreateObject("Life").Transform, new CarStyle(CarBodyKind.Hatchback, Color.Red));
        CarParts toy = CarModel.Build(host.CreateObject("Toy").Transform, new CarStyle(CarBodyKind.Hatchback, Color.Red) { Scale = 0.5f, Plate = "34 TKR 01" });

        Assert.Equal(life.FrontRight.Position * 0.5f, toy.FrontRight.Position);
        Assert.Null(life.Root.Transform.Find("PlateRear/PlateText"));
        Assert.Equal("34 TKR 01", toy.Root.Transform.Find("PlateRear/PlateText")!.Object.Get<TextMesh>()!.Text);
    }

    public void Dispose() => host.Dispose();

    private static MeshRenderer Part(CarParts car, string name) => car.Root.Transform.Find(name)!.Object.Get<MeshRenderer>()!;
}
