using System.Numerics;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>What stands at a stop line on a traffic loop and may hold the cars coming to it: a traffic light, a zebra crossing.</summary>
public interface IStopLine
{
    /// <summary>Whether a car coming along <paramref name="travel"/> must stop at the line now.</summary>
    bool Holds(Vector3 travel);

    /// <summary>Told every frame by a car that will not stop at the line: too near to stop in time, or already over it.</summary>
    void CarGoingOver();
}
