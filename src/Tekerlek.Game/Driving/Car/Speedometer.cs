using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The dashboard's speed in whole kilometres per hour and the gear: "D" while the car rolls forwards, "R"
/// while it rolls backwards, "N" while the speed reads 0. A label is written only when what it shows changes,
/// and the numbers come from a table made once, so a drive allocates nothing.
/// </summary>
public sealed class Speedometer : Behaviour
{
    public const string Drive = "D";
    public const string Reverse = "R";
    public const string Neutral = "N";

    private int shownSpeed = -1;
    private string? shownGear;

    public CarController? Car { get; set; }

    public Text? SpeedText { get; set; }

    public Text? GearText { get; set; }

    /// <summary>The gear a driver reads at <paramref name="kmh"/> (whole km/h over the ground) moving at <paramref name="forwardSpeed"/> along the nose.</summary>
    public static string GearAt(int kmh, float forwardSpeed) => kmh == 0 ? Neutral : forwardSpeed < 0f ? Reverse : Drive;

    protected override void EveryFrame()
    {
        if (Car is null)
        {
            return;
        }

        int speed = (int)MathF.Round(Car.SpeedKmh);
        if (speed != shownSpeed && SpeedText is not null)
        {
            shownSpeed = speed;
            SpeedText.Content = NumberTexts.Plain.Of(speed);
        }

        string gear = GearAt(speed, Car.ForwardSpeed);
        if (!ReferenceEquals(gear, shownGear) && GearText is not null)
        {
            shownGear = gear;
            GearText.Content = gear;
        }
    }
}
