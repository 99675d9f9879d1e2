using System.Globalization;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Zones;

/// <summary>Shows the name of the last trigger a car met on a label, made only when another trigger is met.</summary>
public sealed class TriggerReadout : Behaviour
{
    private int shownTriggers = -1;

    public LastTrigger? Trigger { get; set; }

    public Text? TriggerText { get; set; }

    /// <summary>The last trigger's text with its name in {0}, and the text while there was none; set in the scene.</summary>
    public string TriggerFormat { get; set; } = "{0}";

    public string NoTrigger { get; set; } = string.Empty;

    protected override void EveryFrame()
    {
        if (Trigger is not null && TriggerText is not null && Trigger.Count != shownTriggers)
        {
            shownTriggers = Trigger.Count;
            TriggerText.Content = Trigger.Count == 0 ? NoTrigger : string.Format(CultureInfo.InvariantCulture, TriggerFormat, Trigger.TriggerName);
        }
    }
}
