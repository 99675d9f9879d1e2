namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// Sits between a car's controls and the car: each physics step it is handed what the controls ask and gives
/// what the car does. A recording keeps the command and passes it on; a replay gives the recorded one instead.
/// </summary>
public interface ICarCommandTap
{
    CarCommand Take(CarController car, CarCommand fromControls);
}
