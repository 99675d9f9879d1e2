using System.Numerics;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Garage;

/// <summary>
/// The player's car on the garage's turntable, turned a little towards the camera: built from the save as
/// every driving scene builds it, and refitted at once whenever a part is bought, fitted or taken off, or a
/// neon light is chosen.
/// </summary>
internal static class GarageCar
{
    public const string ObjectName = "Car";

    /// <summary>Vehicles longer than this are shown smaller, so that they stay clear of the walls and the stage.</summary>
    private const float TurntableLength = 6f;

    public static CarParts Build(Scene scene)
    {
        SavedValues save = SavedValues.Of(scene.Host);
        SceneObject car = ModelBuilder.Group(scene, ObjectName, new Vector3(0f, 0.06f, 0f), new Vector3(0f, 28f, 0f));
        CarStyle style = PlayerCarStyle.Read(save);
        CarParts model = CarModel.Build(car.Transform, style);
        float length = model.Size.Z * style.Scale;
        if (length > TurntableLength)
        {
            car.Transform.LocalScale = new Vector3(TurntableLength / length);
        }

        PlayerCarRefit refit = car.Add<PlayerCarRefit>();
        refit.Car = model;
        refit.ShownState = PlayerCarStyle.FittingState(save);
        return model;
    }
}
