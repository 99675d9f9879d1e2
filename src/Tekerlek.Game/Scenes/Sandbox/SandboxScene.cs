using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Sandbox;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Sandbox;

/// <summary>
/// A small scene for scripts and tests: a car turning on a turntable beside the country road, seen by a fixed
/// camera, and a bar at the top that shows the game time.
/// </summary>
public sealed class SandboxScene : SceneDefinition
{
    public const string SceneName = "Sandbox";

    /// <summary>Where the turntable stands: on the far lane, a little down the road from the parked car.</summary>
    private static readonly Vector3 TurntablePosition = new(-2.2f, 0f, 9f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        RoadsideBackdrop.Build(scene, new CarStyle(CarBodyKind.Sedan, Palette.BodyColors[0]) { Plate = "06 SND 42" });
        BuildSpinner(scene);
        BuildCamera(scene);
        BuildTimeBar(scene);
    }

    private static void BuildSpinner(Scene scene)
    {
        SceneObject spinner = ModelBuilder.Group(scene, "Spinner", TurntablePosition);
        ModelBuilder.Cylinder(spinner.Transform, "Turntable", new Vector3(0f, 0.06f, 0f), 5.6f, 0.12f, Palette.Concrete);
        SceneObject carStand = ModelBuilder.Group(spinner.Transform, "Car", new Vector3(0f, 0.12f, 0f));
        CarModel.Build(carStand.Transform, new CarStyle(CarBodyKind.Sports, Palette.BodyColors[2]) { Plate = "34 TKR 07" });
        spinner.Add<Spinner>();
    }

    private static void BuildCamera(Scene scene)
    {
        Transform rig = MainCamera.Create(scene, fieldOfView: 50f, farClip: 600f).Transform;
        rig.Position = TurntablePosition + new Vector3(-4.5f, 2.6f, -8f);
        rig.LookAt(TurntablePosition + new Vector3(0f, 0.8f, 0f));
    }

    private static void BuildTimeBar(Scene scene)
    {
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        Image bar = ui.Panel(canvas, "TimeBar", Placement.At(Anchor.Top, 0f, -24f, 360f, 56f), Palette.Panel);
        string caption = GameText.Get("Dev.GameTime");
        Text label = ui.Label(bar, "TimeLabel", GameTimeLabel.Format(caption, 0), 30, Placement.Fill, TextAnchor.MiddleCenter, Palette.Text);
        GameTimeLabel clock = label.Object.Add<GameTimeLabel>();
        clock.Label = label;
        clock.Caption = caption;
        BackToMenu.Build(ui, canvas, Placement.At(Anchor.TopLeft, 24f, -24f, 140f, 52f));
    }
}
