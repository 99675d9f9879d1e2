using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Rigs.Vehicles;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The town's traffic: a loop clockwise round each block in the lane beside it (every turn a right turn, so
/// no two loops cross), and one anticlockwise round the outside of the town in the outer lane, each with its
/// cars evenly spread and driving at town speeds.
/// </summary>
internal static class CityTraffic
{
    /// <summary>The cars on each loop of the game's town: 50 in all.</summary>
    public const int CarsPerLoop = 5;

    private static readonly CarBodyKind[] TownKinds = [CarBodyKind.Hatchback, CarBodyKind.Sedan, CarBodyKind.Taxi, CarBodyKind.Suv, CarBodyKind.Sports, CarBodyKind.Pickup, CarBodyKind.Van];
    private static readonly CarBodyKind[] RingKinds = [CarBodyKind.Bus, CarBodyKind.Sedan, CarBodyKind.Truck, CarBodyKind.Suv, CarBodyKind.Van];

    private static readonly Color[] Paints =
    [
        Palette.BodyColors[1], Palette.BodyColors[4], Color.FromHex("#F2F2F0"), Palette.BodyColors[0], Palette.BodyColors[5],
        Palette.BodyColors[6], Palette.BodyColors[2], Color.FromHex("#7A1F3D"), Palette.BodyColors[3], Color.FromHex("#4C6A8A"),
    ];

    /// <summary>The routes of the loops built under <paramref name="traffic"/>, each once, for what stops their cars to put its stop lines on.</summary>
    public static IReadOnlyList<TrafficRoute> Routes(Transform traffic) =>
        [.. traffic.Object.GetAllInChildren<TrafficYield>().Select(car => car.route).OfType<TrafficRoute>().Distinct()];

    public static int LoopCount(TownGrid grid) => (grid.BlocksPerSide * grid.BlocksPerSide) + 1;

    /// <summary>Builds loop <paramref name="index"/> with <paramref name="count"/> cars: the blocks' loops first, then the ring road.</summary>
    public static void BuildLoop(Transform traffic, TownGrid grid, int index, int count)
    {
        int blocks = grid.BlocksPerSide * grid.BlocksPerSide;
        bool ring = index == blocks;
        TrafficLoop loop = ring
            ? TrafficLoop.RoundSquare(Vector3.Zero, grid.Edge + TownGrid.LaneOffset, 9f, clockwise: false)
            : TrafficLoop.RoundSquare(grid.BlockCentre(index / grid.BlocksPerSide, index % grid.BlocksPerSide), (TownGrid.Pitch / 2f) - TownGrid.LaneOffset, 5f, clockwise: true);

        SceneObject group = ModelBuilder.Group(traffic, "Loop" + Number(index + 1), Vector3.Zero);
        var points = new Transform[loop.Points.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = ModelBuilder.Group(group.Transform, "Waypoint" + Number(i + 1), loop.Points[i]).Transform;
        }

        var route = new TrafficRoute(points);
        var cars = new TrafficYield[count];
        CarBodyKind[] kinds = ring ? RingKinds : TownKinds;
        float speed = ring ? 10f : 7f + (index % 3);
        (Vector3 position, float heading, int next)[] places = loop.StartingPlaces(count);
        for (int car = 0; car < count; car++)
        {
            int n = (index * count) + car;
            var style = new CarStyle(kinds[(n + index) % kinds.Length], Paints[n % Paints.Length]) { Simplified = true };
            Transform[] order = [.. points[places[car].next..], .. points[..places[car].next]];
            WaypointController driver = TrafficCar.Build(group.Transform, "TrafficCar" + Number(n + 1), style, places[car].position, places[car].heading, order, speed);
            cars[car] = driver.Object.Get<TrafficYield>()!;
            cars[car].route = route;
        }

        // The cars are spread in driving order, so each follows the next one round.
        for (int car = 0; car < count && count > 1; car++)
        {
            cars[car].carAhead = cars[(car + 1) % count];
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
