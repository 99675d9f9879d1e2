using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The look of the player's own car, read from the save: the vehicle chosen in the store (its body kind, size
/// and colours), the body colour the player chose over it, the paint job chosen in the paint shop, the parts
/// unlocked and not taken off again, the chosen neon light and the licence-plate text. Its windows are
/// see-through, so the cabin shows its inside.
/// </summary>
public static class PlayerCarStyle
{
    /// <summary>The plate of a vehicle that has none of its own, until the player has stored one.</summary>
    public const string DefaultPlate = "34 TKR 34";

    public static CarStyle Read(SavedValues save) => Read(save, ChosenVehicle(save));

    /// <summary>The player's look on <paramref name="chosen"/>, a vehicle of the catalogue that may not be the one chosen now (a recorded run's).</summary>
    public static CarStyle Read(SavedValues save, VehicleCatalog.Entry chosen)
    {
        ArgumentNullException.ThrowIfNull(save);
        ArgumentNullException.ThrowIfNull(chosen);
        CarStyle vehicle = chosen.Style;
        return vehicle with
        {
            Paint = PlayerPaint.Read(save.Store, vehicle.Paint),
            Glass = Palette.SeeThroughGlass,
            Plate = save.Has(SavedKeys.PlateText) ? save.Get(SavedKeys.PlateText) : OwnPlate(vehicle),
            Livery = ChosenPaintJob(save),
            Parts = FittedParts(save),
            Neon = ChosenNeon(save),
        };
    }

    /// <summary>
    /// A number that changes whenever the fitted parts or the chosen neon light change, read without making
    /// anything, so that a car on show can follow the save every frame.
    /// </summary>
    public static int FittingState(SavedValues save)
    {
        ArgumentNullException.ThrowIfNull(save);
        int state = 0;
        for (int i = 0; i < CarPart.All.Count; i++)
        {
            if (IsFitted(save, i))
            {
                state |= 1 << i;
            }
        }

        return state | (ChosenNeonIndex(save) + 1) << 16;
    }

    /// <summary>Whether the part at <paramref name="part"/> in <see cref="CarPart.All"/> is unlocked and not taken off again.</summary>
    public static bool IsFitted(SavedValues save, int part)
    {
        ArgumentNullException.ThrowIfNull(save);
        return save.Get(SavedKeys.PartUnlocked[part]) == 1 && save.Get(SavedKeys.PartRemoved[part]) != 1;
    }

    /// <summary>The vehicle chosen in the store; the first one when the choice is none of the catalogue's.</summary>
    public static VehicleCatalog.Entry ChosenVehicle(SavedValues save) => VehicleCatalog.All[ChosenVehicleIndex(save)];

    /// <summary>The place of the chosen vehicle in the catalogue; 0 when the choice is none of the catalogue's.</summary>
    public static int ChosenVehicleIndex(SavedValues save)
    {
        ArgumentNullException.ThrowIfNull(save);
        return save.Get(SavedKeys.PlayerIndex);
    }

    private static string OwnPlate(CarStyle vehicle) => vehicle.Plate.Length > 0 ? vehicle.Plate : DefaultPlate;

    private static Platform.Rendering.Texture? ChosenPaintJob(SavedValues save)
    {
        int chosen = save.Get(SavedKeys.PaintIndex);
        return chosen > 0 && chosen < PaintJobPictures.All.Count ? PaintJobPictures.All[chosen].Texture : null;
    }

    private static CarPart[] FittedParts(SavedValues save) => [.. CarPart.All.Where((_, i) => IsFitted(save, i))];

    private static NeonLight? ChosenNeon(SavedValues save)
    {
        int chosen = ChosenNeonIndex(save);
        return chosen < 0 ? null : NeonLight.All[chosen];
    }

    private static int ChosenNeonIndex(SavedValues save)
    {
        for (int i = 0; i < NeonLight.All.Count; i++)
        {
            if (save.Get(SavedKeys.NeonChosen[i]) == 1)
            {
                return i;
            }
        }

        return -1;
    }
}
