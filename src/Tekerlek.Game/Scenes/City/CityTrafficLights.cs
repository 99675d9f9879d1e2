using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// Traffic lights "TrafficLight{i}_{j}" at the town's main crossroads, the four-way ones inside the ring
/// road: a <see cref="TrafficSignal"/> each, shown on two poles at the corners without a street lamp, one
/// head facing each way the traffic comes from; every traffic loop that runs into a crossroads stops at its
/// edge, before the zebra crossings, while its way is not green. The crossroads change in turn.
/// </summary>
internal static class CityTrafficLights
{
    public const string NamePrefix = "TrafficLight";

    /// <summary>From the crossroads' centre to the poles, along both roads: just in from the kerb's corner, where the street lamps stand on the other corners, clear of the turning cars.</summary>
    private const float PoleOffset = (TownGrid.RoadWidth / 2f) + 0.6f;

    /// <summary>The crossroads with its zebra crossings, where a car coming to it stops.</summary>
    private const float JunctionHalf = (TownGrid.RoadWidth / 2f) + RoadPaint.CrossingGap + RoadPaint.CrossingDepth;

    // The headings a signal head faces to be seen by traffic coming from each way.
    private const float FacingWest = -90f;
    private const float FacingEast = 90f;
    private const float FacingSouth = 180f;
    private const float FacingNorth = 0f;

    public static IReadOnlyList<TrafficSignal> Build(Scene scene, TownGrid grid, Transform traffic)
    {
        SceneObject lights = ModelBuilder.Group(scene, "TrafficLights", Vector3.Zero);
        Paints paints = Paints.Of(scene.Host);
        IReadOnlyList<TrafficRoute> routes = CityTraffic.Routes(traffic);
        var signals = new List<TrafficSignal>();
        var lamps = new List<MeshRenderer>();
        for (int i = 1; i < grid.BlocksPerSide; i++)
        {
            for (int j = 1; j < grid.BlocksPerSide; j++)
            {
                var centre = new Vector3(grid.RoadLine(i), TownBlock.KerbHeight, grid.RoadLine(j));
                string name = NamePrefix + Number(i) + "_" + Number(j);
                SceneObject crossroads = ModelBuilder.Group(lights.Transform, name, centre);

                // The street lamps stand on the north-east and south-west corners; the lights take the others.
                // The south-east pole faces the eastbound cars across the crossroads and the northbound ones
                // beside it; the north-west pole the southbound and the westbound.
                (MeshRenderer[] eastbound, MeshRenderer[] northbound) = TrafficLightModel.Build(crossroads.Transform, "PoleSE", new Vector3(PoleOffset, 0f, -PoleOffset), FacingWest, FacingSouth);
                (MeshRenderer[] southbound, MeshRenderer[] westbound) = TrafficLightModel.Build(crossroads.Transform, "PoleNW", new Vector3(-PoleOffset, 0f, PoleOffset), FacingNorth, FacingEast);

                TrafficSignal signal = crossroads.Add<TrafficSignal>();
                signal.northSouthLamps = [.. northbound, .. southbound];
                signal.eastWestLamps = [.. eastbound, .. westbound];
                signal.litLamps = [.. Enumerable.Range(0, 3).Select(lamp => TrafficLightModel.Lamp(paints, lamp, lit: true))];
                signal.darkLamps = [.. Enumerable.Range(0, 3).Select(lamp => TrafficLightModel.Lamp(paints, lamp, lit: false))];
                signal.offsetSeconds = signals.Count * signal.HalfCycle / 2f;
                lamps.AddRange(signal.northSouthLamps);
                lamps.AddRange(signal.eastWestLamps);

                var half = new Vector2(JunctionHalf, JunctionHalf);
                var middle = new Vector2(centre.X, centre.Z);
                foreach (TrafficRoute route in routes)
                {
                    route.AddStops(signal, middle - half, middle + half);
                }

                signals.Add(signal);
            }
        }

        // The poles and heads never move and are drawn merged; the lamps change.
        StaticScenery.Mark(lights);
        foreach (MeshRenderer lamp in lamps)
        {
            lamp.IsStatic = false;
        }

        return signals;
    }

    /// <summary>Whether <paramref name="point"/> lies in the crossroads of <paramref name="signal"/>, its zebra crossings included.</summary>
    public static bool Guards(TrafficSignal signal, Vector3 point)
    {
        Vector3 centre = signal.Transform.Position;
        return MathF.Abs(point.X - centre.X) < JunctionHalf && MathF.Abs(point.Z - centre.Z) < JunctionHalf;
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
