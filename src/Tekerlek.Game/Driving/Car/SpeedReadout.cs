using System.Globalization;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Car;

/// <summary>Shows a car's speed in whole kilometres per hour on its label, and the last trigger it met on another.</summary>
public sealed class SpeedReadout : Behaviour
{
    private int shownSpeed = -1;
    private int shownTriggers = -1;

    public CarController? Car { get; set; }

    public LastTrigger? Trigger { get; set; }

    public Text? SpeedText { get; set; }

    public Text? TriggerText { get; set; }

    /// <summary>The speed's text with the number in its {0}, in the game's language; set in the scene.</summary>
    public string SpeedFormat { get; set; } = "{0}";

    /// <summary>The last trigger's text with its name in {0}, and the text while there was none; set in the scene.</summary>
    public string TriggerFormat { get; set; } = "{0}";

    public string NoTrigger { get; set; } = string.Empty;

    // Texts are made only when what they show changes, so a steady drive allocates nothing.
    protected override void EveryFrame()
    {
        if (Car is not null && SpeedText is not null)
        {
            int speed = (int)MathF.Round(Car.SpeedKmh);
            if (speed != shownSpeed)
            {
                shownSpeed = speed;
                SpeedText.Content = string.Format(CultureInfo.InvariantCulture, SpeedFormat, speed);
            }
        }

        if (Trigger is not null && TriggerText is not null && Trigger.Count != shownTriggers)
        {
            shownTriggers = Trigger.Count;
            TriggerText.Content = Trigger.Count == 0 ? NoTrigger : string.Format(CultureInfo.InvariantCulture, TriggerFormat, Trigger.TriggerName);
        }
    }
}
