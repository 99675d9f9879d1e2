using System.Globalization;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving;

/// <summary>Shows a car's speed in whole kilometres per hour on its label, and the last trigger it met on another.</summary>
public sealed class SpeedReadout : Behaviour
{
    private int shownSpeed = -1;
    private int shownTriggers = -1;

    public CarController? Car { get; set; }

    public LastTrigger? Trigger { get; set; }

    public Text? SpeedText { get; set; }

    public Text? TriggerText { get; set; }

    // Texts are made only when what they show changes, so a steady drive allocates nothing.
    protected override void EveryFrame()
    {
        if (Car is not null && SpeedText is not null)
        {
            int speed = (int)MathF.Round(Car.SpeedKmh);
            if (speed != shownSpeed)
            {
                shownSpeed = speed;
                SpeedText.Content = speed.ToString(CultureInfo.InvariantCulture) + " km/h";
            }
        }

        if (Trigger is not null && TriggerText is not null && Trigger.Count != shownTriggers)
        {
            shownTriggers = Trigger.Count;
            TriggerText.Content = Trigger.Count == 0 ? "Son tetik: —" : "Son tetik: " + Trigger.TriggerName;
        }
    }
}
