using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art.People;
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
                Pedestrian walker = Passerby.Build(people.Transform, NamePrefix + Number(person + 1), places[i].Position, PersonLook.FromSeed(person));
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
