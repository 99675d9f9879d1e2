using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Driving;

/// <summary>
/// The town without a window, the player driving round in circles on the grass by the exam road (throttle and
/// right held), with the town's traffic moving or standing still, and as many traffic cars as asked (at least;
/// every loop gets the same number).
/// </summary>
internal sealed class CityDrive : IDisposable
{
    private readonly HeadlessHost game;

    public CityDrive(bool trafficMoves, int cars = 50, double settleSeconds = 5)
    {
        game = new HeadlessHost(new SceneRegistry().Add(new CityScene(CityScene.CarsPerLoopFor(cars))), CityScene.SceneName);
        game.RunFrames(2);
        Traffic = game.Host.FindComponents<WaypointController>().Count;
        if (!trafficMoves)
        {
            foreach (WaypointController car in game.Host.FindComponents<WaypointController>())
            {
                car.IsEnabled = false;
            }
        }

        game.Key(Key.W, KeyAction.Down);
        game.Key(Key.D, KeyAction.Down);

        // Past the first contacts and first texts: what is measured is the steady frame.
        game.RunFor(settleSeconds);
    }

    public int Traffic { get; }

    public Host Host => game.Host;

    public void Frame() => game.Host.RunFrame(HeadlessHost.FrameSeconds);

    public void Dispose() => game.Dispose();
}
