using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Physics;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>
/// Where a run begins: the live run and its replay both put the car down at the same state through here, in
/// the same moment of the same physics step, so that nothing the car did before the start reaches the run.
/// </summary>
internal static class RunStart
{
    public static CarState Read(CarController car)
    {
        Rigidbody body = car.GetComponent<Rigidbody>()!;
        return new CarState(car.Transform.Position, car.Transform.Rotation, body.Velocity, body.AngularVelocity);
    }

    public static void Place(CarController car, CarState state)
    {
        Rigidbody body = car.GetComponent<Rigidbody>()!;
        body.PlaceAt(state.Position, state.Rotation);
        body.Velocity = state.Velocity;
        body.AngularVelocity = state.AngularVelocity;
        car.Settle();
    }
}
