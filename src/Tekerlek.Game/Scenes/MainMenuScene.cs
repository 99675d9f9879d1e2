using System.Numerics;
using Tekerlek.Game.Content;
using Tekerlek.Game.Content.Backdrops;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The start scene: a parked car by a country road seen by a slowly circling camera, the title, a button for
/// every other scene of the build list and a quit button.
/// </summary>
public sealed class MainMenuScene : SceneDefinition
{
    public const string SceneName = "MainMenu";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CarParts car = RoadsideBackdrop.Build(scene, new CarStyle(CarBodyKind.Sports, Palette.BodyColors[1]) { Plate = "34 TKR 01" });
        BuildCamera(scene, car);
        MainMenuPlayerPanels.Build(scene);
    }

    private static void BuildCamera(Scene scene, CarParts car)
    {
        SceneObject rig = scene.Create("MainCamera");
        rig.Tag = RenderWorld.MainCameraTag;
        Camera camera = rig.Add<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 600f;
        OrbitingCamera orbit = rig.Add<OrbitingCamera>();
        orbit.target = car.Root.Transform.Position + new Vector3(0f, car.Size.Y * 0.4f, 0f);
        orbit.radius = 7.5f;
        orbit.height = 1.6f;
    }
}
