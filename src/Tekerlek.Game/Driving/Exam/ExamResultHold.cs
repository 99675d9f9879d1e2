using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// Ends the drive when its object, the result panel, shows: the car lets go of the controls and rolls to a stop
/// behind the page, and the stage list steps aside so that the page stands alone.
/// </summary>
public sealed class ExamResultHold : Behaviour
{
    public CarController? car;
    public SceneObject? stageList;

    protected override void Enabled()
    {
        car?.SetParked(true);
        stageList?.SetActive(false);
    }
}
