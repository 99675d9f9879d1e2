using System.Numerics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.CameraInput;

/// <summary>Lets a slider set its object's local angles about the chosen axes, in degrees per unit of slider value.</summary>
public sealed class SliderToRotation : Behaviour
{
    public Slider? mySlider;
    public float xLimit = 45f;
    public float yLimit = 45f;
    public float zLimit = 45f;
    public bool xRot;
    public bool yRot;
    public bool zRot;

    public void RotateMe()
    {
        if (mySlider is null)
        {
            return;
        }

        float v = mySlider.Value;
        if (xRot)
        {
            Vector3 e = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = new Vector3(v * xLimit, e.Y, e.Z);
        }

        if (yRot)
        {
            Vector3 e = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = new Vector3(e.X, v * yLimit, e.Z);
        }

        if (zRot)
        {
            Vector3 e = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = new Vector3(e.X, e.Y, v * zLimit);
        }
    }

    protected override void BeforeFirstFrame()
    {
        if (mySlider is not null)
        {
            mySlider.ValueChanged += OnValueChanged;
        }
    }

    // A copy replaced on the display stand must not keep listening to the slider.
    protected override void Destroyed()
    {
        if (mySlider is not null)
        {
            mySlider.ValueChanged -= OnValueChanged;
        }
    }

    private void OnValueChanged(float value) => RotateMe();
}
