using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// Turns whatever stands on the store's stand slowly round and keeps the turn slider's knob at its angle, so
/// the slider takes over from where the vehicle is. Moving the slider holds the turning for a few seconds,
/// long enough to look at the side the player turned to.
/// </summary>
public sealed class TurntableSpin : Behaviour
{
    public Store? store;
    public Slider? turnSlider;
    public float degreesPerSecond = 18f;

    /// <summary>Degrees per unit of the slider, as the slider's own turning uses them.</summary>
    public float degreesPerUnit = 45f;

    public float holdSeconds = 3f;

    private float heldFor;

    /// <summary>Stops the turning for a while; the slider's change of value calls it.</summary>
    public void Hold(float value) => heldFor = holdSeconds;

    protected override void EveryFrame()
    {
        if (heldFor > 0f)
        {
            heldFor -= Time.DeltaTime;
            return;
        }

        if (store?.player is not { } shown)
        {
            return;
        }

        Vector3 angles = shown.Transform.LocalEulerAngles;
        float turn = Rotations.WrapDegrees(angles.Y + (degreesPerSecond * Time.DeltaTime));
        shown.Transform.LocalEulerAngles = new Vector3(angles.X, turn, angles.Z);
        if (turnSlider is not null && degreesPerUnit != 0f)
        {
            // The slider spans a half turn either way: past a half turn the knob goes on from the other end.
            float signed = turn > 180f ? turn - 360f : turn;
            turnSlider.SetValueWithoutNotify(signed / degreesPerUnit);
        }
    }
}
