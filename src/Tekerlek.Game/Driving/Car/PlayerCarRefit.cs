using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// Keeps a player's car on show dressed as the save says: in the frame the fitted parts or the chosen neon
/// light change, whatever changed them, the car's fittings are replaced. A steady frame only reads the keys.
/// </summary>
public sealed class PlayerCarRefit : Behaviour
{
    /// <summary>The car model to refit.</summary>
    public CarParts? Car { get; set; }

    /// <summary>The <see cref="PlayerCarStyle.FittingState"/> the car wears now.</summary>
    public int ShownState { get; set; }

    protected override void EveryFrame()
    {
        SavedValues saved = SavedValues.Of(Host);
        int state = PlayerCarStyle.FittingState(saved);
        if (Car is null || state == ShownState)
        {
            return;
        }

        ShownState = state;
        CarFittings.Refit(Car, PlayerCarStyle.Read(saved));
    }
}
