using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The look of the player's own car, read from the save: the vehicle chosen in the store (its body kind, size
/// and colours), the body colour the player chose over it, the paint job chosen in the paint shop, the parts
/// unlocked and not taken off again, the chosen neon light and the licence-plate text. Its windows are
/// see-through, so the cabin shows its inside.
/// </summary>
public static class PlayerCarStyle
{
    /// <summary>The vehicle store's selected item, an index into the catalogue.</summary>
    public static string VehicleKey => SavedKeys.PlayerIndex.Name;

    /// <summary>The paint shop's selected paint job; the first, the factory paint, lays no pattern.</summary>
    public static string PaintJobKey => SavedKeys.PaintIndex.Name;

    /// <summary>The plate of a vehicle that has none of its own, until the player has stored one.</summary>
    public const string DefaultPlate = "34 TKR 34";

    public static CarStyle Read(IPreferences save) => Read(save, ChosenVehicle(save));

    /// <summary>The player's look on <paramref name="chosen"/>, a vehicle of the catalogue that may not be the one chosen now (a recorded run's).</summary>
    public static CarStyle Read(IPreferences save, VehicleCatalog.Entry chosen)
    {
        ArgumentNullException.ThrowIfNull(save);
        ArgumentNullException.ThrowIfNull(chosen);
        CarStyle vehicle = chosen.Style;
        return vehicle with
        {
            Paint = PlayerPaint.Read(save, vehicle.Paint),
            Glass = Palette.SeeThroughGlass,
            Plate = save.HasKey(SavedKeys.PlateText.Name) ? save.GetString(SavedKeys.PlateText.Name) : OwnPlate(vehicle),
            Livery = ChosenPaintJob(save),
            Parts = FittedParts(save),
            Neon = ChosenNeon(save),
        };
    }

    /// <summary>
    /// A number that changes whenever the fitted parts or the chosen neon light change, read without making
    /// anything, so that a car on show can follow the save every frame.
    /// </summary>
    public static int FittingState(IPreferences save)
    {
        ArgumentNullException.ThrowIfNull(save);
        int state = 0;
        for (int i = 0; i < CarPart.All.Count; i++)
        {
            if (IsFitted(save, CarPart.All[i]))
            {
                state |= 1 << i;
            }
        }

        return state | (ChosenNeonIndex(save) + 1) << 16;
    }

    public static bool IsFitted(IPreferences save, CarPart part)
    {
        ArgumentNullException.ThrowIfNull(save);
        ArgumentNullException.ThrowIfNull(part);
        return save.GetInt(part.ObjectName) == 1 && save.GetInt(part.RemovedKey) != 1;
    }

    /// <summary>The vehicle chosen in the store; the first one when the choice is none of the catalogue's.</summary>
    public static VehicleCatalog.Entry ChosenVehicle(IPreferences save) => VehicleCatalog.All[ChosenVehicleIndex(save)];

    /// <summary>The place of the chosen vehicle in the catalogue; 0 when the choice is none of the catalogue's.</summary>
    public static int ChosenVehicleIndex(IPreferences save)
    {
        ArgumentNullException.ThrowIfNull(save);
        int chosen = save.GetInt(VehicleKey);
        return chosen >= 0 && chosen < VehicleCatalog.All.Count ? chosen : 0;
    }

    private static string OwnPlate(CarStyle vehicle) => vehicle.Plate.Length > 0 ? vehicle.Plate : DefaultPlate;

    private static Platform.Rendering.Texture? ChosenPaintJob(IPreferences save)
    {
        int chosen = save.GetInt(PaintJobKey);
        return chosen > 0 && chosen < PaintJobPictures.All.Count ? PaintJobPictures.All[chosen].Texture : null;
    }

    private static CarPart[] FittedParts(IPreferences save) => [.. CarPart.All.Where(part => IsFitted(save, part))];

    private static NeonLight? ChosenNeon(IPreferences save)
    {
        int chosen = ChosenNeonIndex(save);
        return chosen < 0 ? null : NeonLight.All[chosen];
    }

    private static int ChosenNeonIndex(IPreferences save)
    {
        for (int i = 0; i < NeonLight.All.Count; i++)
        {
            if (save.GetInt(NeonLight.All[i].ObjectName) == 1)
            {
                return i;
            }
        }

        return -1;
    }
}
