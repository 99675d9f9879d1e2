using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// The traffic lights of a crossroads: green, amber and red for the roads running north–south, then, after a
/// spell of red both ways for the people to cross, the same for the roads running east–west, round and round
/// by the game clock. A car coming on amber or red stops at the line; the lamps of the heads facing each way
/// show what that way has.
/// </summary>
public sealed class TrafficSignal : Behaviour, IStopLine
{
    public float greenSeconds = 10f;
    public float amberSeconds = 3f;

    /// <summary>Red both ways between one way's amber and the other's green: the crossroads clears and the people cross.</summary>
    public float clearanceSeconds = 6f;

    /// <summary>Where in its cycle the light starts, so neighbouring crossroads do not change together.</summary>
    public float offsetSeconds;

    /// <summary>The lamps of the heads facing the north–south traffic, each head's red, amber and green in turn; likewise east–west.</summary>
    public MeshRenderer[] northSouthLamps = [];
    public MeshRenderer[] eastWestLamps = [];

    /// <summary>Each lamp's material lit and dark, red, amber and green in turn.</summary>
    public Material[] litLamps = [];
    public Material[] darkLamps = [];

    private SignalAspect shownNorthSouth;
    private SignalAspect shownEastWest;

    /// <summary>Half a cycle: one way's green, amber and clearance.</summary>
    public float HalfCycle => greenSeconds + amberSeconds + clearanceSeconds;

    /// <summary>What the light shows the traffic on the north–south roads, or on the east–west ones.</summary>
    public SignalAspect Aspect(bool northSouth)
    {
        float t = Numbers.Repeat((float)(Time.TimeExact + offsetSeconds) + (northSouth ? 0f : HalfCycle), 2f * HalfCycle);
        return t < greenSeconds ? SignalAspect.Green : t < greenSeconds + amberSeconds ? SignalAspect.Amber : SignalAspect.Red;
    }

    /// <summary>Whether both ways have red now.</summary>
    public bool AllHeld => Aspect(northSouth: true) == SignalAspect.Red && Aspect(northSouth: false) == SignalAspect.Red;

    /// <summary>What the light shows a car coming along <paramref name="travel"/>.</summary>
    public SignalAspect AspectFor(Vector3 travel) => Aspect(MathF.Abs(travel.Z) >= MathF.Abs(travel.X));

    public bool Holds(Vector3 travel) => AspectFor(travel) != SignalAspect.Green;

    public void CarGoingOver()
    {
    }

    protected override void BeforeFirstFrame()
    {
        shownNorthSouth = Aspect(northSouth: true);
        shownEastWest = Aspect(northSouth: false);
        Show(northSouthLamps, shownNorthSouth);
        Show(eastWestLamps, shownEastWest);
    }

    protected override void EveryFrame()
    {
        SignalAspect northSouth = Aspect(northSouth: true);
        if (northSouth != shownNorthSouth)
        {
            shownNorthSouth = northSouth;
            Show(northSouthLamps, northSouth);
        }

        SignalAspect eastWest = Aspect(northSouth: false);
        if (eastWest != shownEastWest)
        {
            shownEastWest = eastWest;
            Show(eastWestLamps, eastWest);
        }
    }

    private void Show(MeshRenderer[] lamps, SignalAspect aspect)
    {
        for (int i = 0; i < lamps.Length; i++)
        {
            int lamp = i % 3;
            lamps[i].Material = lamp == (int)aspect ? litLamps[lamp] : darkLamps[lamp];
        }
    }
}
