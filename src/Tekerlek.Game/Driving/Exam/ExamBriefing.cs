using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The briefing before the exam: while it shows, the car stands with its controls let go and the exam's clocks
/// wait; the start button or Enter closes it, hands the car back and starts the clocks.
/// </summary>
public sealed class ExamBriefing : Behaviour
{
    public const Key StartKey = Key.Enter;

    public CarController? car;

    /// <summary>The exam's clocks, which start when the briefing closes.</summary>
    public CountdownBar[] clocks = [];

    public bool IsClosed { get; private set; }

    public void Begin()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        Object.SetActive(false);
        car?.SetParked(false);
        foreach (CountdownBar clock in clocks)
        {
            clock.IsEnabled = true;
        }
    }

    protected override void Created()
    {
        car?.SetParked(true);
        foreach (CountdownBar clock in clocks)
        {
            clock.IsEnabled = false;
        }
    }

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(StartKey))
        {
            Begin();
        }
    }
}
