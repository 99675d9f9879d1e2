/*
 * Checks that a slider turns a model around just the axes switched on for it. The Fixture scene
 * links a slider running from -1 to 1 to a SliderToRotation on a model that begins at yaw 10. The
 * test runs one frame to start the component, sets the slider and compares all three angles.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class SliderToRotationTests
{
    /// <summary>
    /// A driven axis becomes value × 45 degrees, read from 0 to 360: -1 gives 315 and -0.5 gives
    /// 337.5. An axis that is not driven keeps its start angle, which is why yaw stays 10 in the
    /// last three rows.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, -1f, 0f, 315f, 0f)]
    [InlineData(false, true, false, 1f, 0f, 45f, 0f)]
    [InlineData(false, true, false, 0f, 0f, 0f, 0f)]
    [InlineData(true, false, false, 0.5f, 22.5f, 10f, 0f)]
    [InlineData(false, false, true, -0.5f, 0f, 10f, 337.5f)]
    [InlineData(false, false, false, 1f, 0f, 10f, 0f)]
    public void The_slider_sets_the_driven_angles_only(bool x, bool y, bool z, float value, float ex, float ey, float ez)
    {
        using var game = new HeadlessHost(new SceneRegistry().Add(new Fixture(x, y, z)), "Turn");
        game.RunFrames(1);
        Slider slider = game.Find("Canvas/Slider")!.Get<Slider>()!;
        Transform turned = game.Find("Model")!.Transform;
        // Starting the component leaves the model alone; a change of the slider is what turns it.
        Assert.Equal(10f, turned.LocalEulerAngles.Y, 3);

        // No frame runs before the angles are read, so the turn must happen within this
        // assignment.
        slider.Value = value;

        Vector3 angles = turned.LocalEulerAngles;
        Assert.Equal(ex, angles.X, 2);
        Assert.Equal(ey, angles.Y, 2);
        Assert.Equal(ez, angles.Z, 2);
    }

    private sealed class Fixture(bool x, bool y, bool z) : SceneDefinition
    {
        public override string Name => "Turn";

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            Slider slider = ui.Slider(ui.Canvas("Canvas"), "Slider", Placement.At(Anchor.Center, 0f, 0f, 300f, 30f), -1f, 1f, 0.2f);
            SceneObject model = scene.Create("Model");
            model.Transform.LocalEulerAngles = new Vector3(0f, 10f, 0f);
            SliderToRotation rotation = model.Add<SliderToRotation>();
            rotation.mySlider = slider;
            rotation.xRot = x;
            rotation.yRot = y;
            rotation.zRot = z;
        }
    }
}
