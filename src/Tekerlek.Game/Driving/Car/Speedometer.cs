using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The dashboard's speed in whole kilometres per hour and the gear: "D" while the car rolls forwards, "R"
/// while it rolls backwards, "N" while the speed reads 0; on the dial a needle and the sweep behind it show the
/// speed up to <see cref="FullScaleKmh"/>. A label is written only when what it shows changes, and the numbers
/// come from a table made once, so a drive allocates nothing.
/// </summary>
public sealed class Speedometer : Behaviour
{
    public const string Drive = "D";
    public const string Reverse = "R";
    public const string Neutral = "N";

    /// <summary>The speed at the dial's end; a faster car holds the needle there.</summary>
    public const float FullScaleKmh = 180f;

    private int shownSpeed = -1;
    private float shownFraction = -1f;
    private string? shownGear;

    public CarController? Car { get; set; }

    public Text? SpeedText { get; set; }

    public Text? GearText { get; set; }

    /// <summary>The needle, turned about the dial's centre.</summary>
    public Image? Needle { get; set; }

    /// <summary>The arc behind the needle, a radial fill turned to start where the scale does.</summary>
    public Image? Sweep { get; set; }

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

        float fraction = System.Math.Clamp(Car.SpeedKmh / FullScaleKmh, 0f, 1f);
        if (fraction != shownFraction)
        {
            shownFraction = fraction;
            Needle?.Rotation = GaugePictures.NeedleAngle(fraction);
            Sweep?.FillAmount = fraction * GaugePictures.Sweep / 360f;
        }

        string gear = GearAt(speed, Car.ForwardSpeed);
        if (!ReferenceEquals(gear, shownGear) && GearText is not null)
        {
            shownGear = gear;
            GearText.Content = gear;
        }
    }
}
