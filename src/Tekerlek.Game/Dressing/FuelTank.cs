using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// The car's fuel: it falls with the distance the car drives and is filled up at a pump; the fuel bar shows
/// it, to the hundredth of a litre.
/// </summary>
public sealed class FuelTank : Behaviour
{
    public Stat_Bar? gauge;

    public float capacity = 100f;

    public float litres = 37.5f;

    /// <summary>Litres burnt per metre driven.</summary>
    public float litresPerMetre = 0.02f;

    /// <summary>A move longer than this in one frame is the car being put somewhere else, not driven there.</summary>
    private const float LongestDrivenStep = 5f;

    /// <summary>Slower than this (metres a second) the car is standing, not driving: rocking on its springs or creeping burns nothing.</summary>
    private const float SlowestDrivingSpeed = 0.5f;

    private Vector3 lastPosition;
    private float shown = float.NaN;

    public void Refill()
    {
        litres = capacity;
        Show();
    }

    protected override void BeforeFirstFrame()
    {
        lastPosition = Transform.Position;
        gauge?.SetMaxValue(capacity);
        Show();
    }

    protected override void EveryFrame()
    {
        Vector3 here = Transform.Position;
        Vector3 moved = here - lastPosition;
        lastPosition = here;
        float metres = new Vector2(moved.X, moved.Z).Length();
        if (litres <= 0f || metres > LongestDrivenStep || metres < SlowestDrivingSpeed * Time.DeltaTime)
        {
            return;
        }

        litres = System.Math.Max(0f, litres - (metres * litresPerMetre));
        Show();
    }

    // The bar's text is made again only when the hundredths it shows change.
    private void Show()
    {
        float hundredths = MathF.Round(litres * 100f);
        if (gauge is null || hundredths == shown)
        {
            return;
        }

        shown = hundredths;
        gauge.SetValue(litres);
    }
}
