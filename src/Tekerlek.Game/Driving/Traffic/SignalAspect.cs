namespace Tekerlek.Game.Driving.Traffic;

/// <summary>What a traffic light shows one way, in the order of its lamps from the top.</summary>
public enum SignalAspect
{
    Red,
    Amber,
    Green,
}
