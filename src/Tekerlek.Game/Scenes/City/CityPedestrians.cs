using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The town's people, "Person1" …: walking round pairs of blocks on the pavements, each walk crossing the road
/// between its two blocks on the zebra crossings at both ends, some one way round and some the other. Each
/// crossing they use is a <see cref="ZebraCrossing"/> "Crossing1" … that the traffic loops running over it stop for.
/// </summary>
internal static class CityPedestrians
{
    public const string NamePrefix = "Person";
    public const string CrossingPrefix = "Crossing";

    public const int PeoplePerWalk = 8;

    /// <summary>
    /// The walks: the blocks (first column, first row, last column, last row) they go round, how far in from the
    /// roads' centre lines (two distances, so walks that share a pavement keep apart), the way round and the pace.
    /// </summary>
    private static readonly (int FirstColumn, int FirstRow, int LastColumn, int LastRow, float Inset, bool Clockwise, float Pace)[] Walks =
    [
        (0, 0, 0, 1, 5.9f, false, 1.30f),
        (2, 0, 2, 1, 5.9f, false, 1.25f),
        (0, 2, 1, 2, 6.7f, true, 1.35f),
        (1, 1, 2, 1, 6.7f, true, 1.20f),
    ];

    private static readonly PasserbyModel.Look[] Looks =
    [
        new(Color.FromHex("#2F6FD6"), Color.FromHex("#2C3440"), Color.FromHex("#E9B98F"), Color.FromHex("#2B1D14")),
        new(Color.FromHex("#D63A3A"), Color.FromHex("#3A3F4A"), Color.FromHex("#C68A5E"), Color.FromHex("#111111")),
        new(Color.FromHex("#2FA36B"), Color.FromHex("#5B4636"), Color.FromHex("#F1C9A5"), Color.FromHex("#E2C26B")),
        new(Color.FromHex("#E8A317"), Color.FromHex("#23314F"), Color.FromHex("#8D5A3B"), Color.FromHex("#111111")),
        new(Color.FromHex("#8E44C9"), Color.FromHex("#2C3440"), Color.FromHex("#DDA77B"), Color.FromHex("#7A3B12")),
        new(Color.FromHex("#ECECEC"), Color.FromHex("#4A5A6E"), Color.FromHex("#E9B98F"), Color.FromHex("#5A2E1A")),
        new(Color.FromHex("#1F9DB0"), Color.FromHex("#6B6257"), Color.FromHex("#C68A5E"), Color.FromHex("#2B1D14")),
    ];

    /// <summary>Builds the people; a crossing by the junction of one of <paramref name="signals"/> is crossed when its lights hold all the traffic.</summary>
    public static void Build(Scene scene, TownGrid grid, Transform traffic, CarController car, IReadOnlyList<TrafficSignal> signals)
    {
        SceneObject people = ModelBuilder.Group(scene, "People", Vector3.Zero);
        IReadOnlyList<TrafficRoute> routes = CityTraffic.Routes(traffic);
        Rigidbody carBody = car.Object.Get<Rigidbody>()!;
        int person = 0;
        int crossings = 0;
        foreach (var walk in Walks)
        {
            FootpathLoop loop = FootpathLoop.RoundBlocks(grid, walk.FirstColumn, walk.FirstRow, walk.LastColumn, walk.LastRow, walk.Inset, walk.Clockwise);
            var zebras = new ZebraCrossing[loop.Crossings.Count];
            for (int i = 0; i < zebras.Length; i++)
            {
                (Vector2 min, Vector2 max) = loop.Crossings[i];
                var centre = new Vector3((min.X + max.X) / 2f, 0f, (min.Y + max.Y) / 2f);
                zebras[i] = ModelBuilder.Group(people.Transform, CrossingPrefix + Number(++crossings), centre).Add<ZebraCrossing>();
                zebras[i].signal = signals.FirstOrDefault(s => CityTrafficLights.Guards(s, centre));
                foreach (TrafficRoute route in routes)
                {
                    route.AddStops(zebras[i], min, max);
                }
            }

            Vector3[] path = [.. loop.Points];
            ZebraCrossing?[] crossingOfLeg = [.. loop.CrossingOfLeg.Select(c => c >= 0 ? zebras[c] : null)];
            bool[] stepsIntoRoad = [.. loop.StepsIntoRoad];
            (Vector3 Position, int Segment)[] places = LoopSpacing.Spread(loop.Points, PeoplePerWalk);
            var walkers = new Pedestrian[places.Length];
            for (int i = 0; i < places.Length; i++)
            {
                Pedestrian walker = Passerby.Build(people.Transform, NamePrefix + Number(person + 1), places[i].Position, Looks[person % Looks.Length]);
                walker.path = path;
                walker.crossingOfLeg = crossingOfLeg;
                walker.stepsIntoRoad = stepsIntoRoad;
                walker.next = (places[i].Segment + 1) % path.Length;
                walker.walkSpeed = walk.Pace;
                walker.watchedCar = carBody;
                walkers[i] = walker;
                person++;
            }

            // Spread in walking order: each keeps behind the next one round.
            for (int i = 0; i < walkers.Length; i++)
            {
                walkers[i].ahead = walkers[(i + 1) % walkers.Length];
            }
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
