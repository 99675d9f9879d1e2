using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// A zebra crossing: holds the traffic while a person is on it or stepping onto it, and tells the people at
/// its kerbs when a car is going over, too near to stop. Both are claims renewed every frame by whoever makes
/// them, and lapse a moment after the last. A crossing by a junction with traffic lights is crossed while the
/// lights hold all its traffic, so the people and the cars take turns.
/// </summary>
public sealed class ZebraCrossing : Behaviour, IStopLine
{
    /// <summary>How long a claim lasts without being renewed, in seconds of game time.</summary>
    public const float ClaimSeconds = 0.15f;

    /// <summary>The lights of the junction the crossing lies at, if any.</summary>
    public TrafficSignal? signal;

    private double personUntil = double.NegativeInfinity;
    private double carUntil = double.NegativeInfinity;

    /// <summary>Whether a person is on the crossing or about to step onto it.</summary>
    public bool HasPerson => Time.TimeExact < personUntil;

    /// <summary>Whether a car is going over that will not stop for the crossing.</summary>
    public bool HasCarGoingOver => Time.TimeExact < carUntil;

    /// <summary>Whether a person may step onto the crossing now: always, or while the junction's lights hold all its traffic.</summary>
    public bool PeopleMayCross => signal is null || signal.AllHeld;

    /// <summary>Told every frame by a person on the crossing or on the last steps before its kerb.</summary>
    public void PersonOn() => personUntil = Time.TimeExact + ClaimSeconds;

    public void CarGoingOver() => carUntil = Time.TimeExact + ClaimSeconds;

    public bool Holds(Vector3 travel) => HasPerson;
}
