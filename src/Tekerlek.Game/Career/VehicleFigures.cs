using System.Globalization;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// The figures of the vehicle on the store's stand — its mass, power, top speed and grip — each in its own label
/// and written with the unit's format of the game's language. The store's <see cref="Store.ItemShown"/> calls it.
/// </summary>
public sealed class VehicleFigures : Behaviour, IFollowsLanguage
{
    private int shown = -1;

    public Text? massText;
    public Text? powerText;
    public Text? topSpeedText;
    public Text? gripText;

    /// <summary>The formats with the number in {0}: "{0} kg", "{0} kW", "{0} km/h", "{0} g"; set in the scene.</summary>
    public string massFormat = "{0}";
    public string powerFormat = "{0}";
    public string topSpeedFormat = "{0}";
    public string gripFormat = "{0}";

    public void Show(int item)
    {
        IReadOnlyList<VehicleCatalog.Entry> catalogue = VehicleCatalog.All;
        if (item < 0 || item >= catalogue.Count)
        {
            return;
        }

        shown = item;
        VehicleHandling figures = catalogue[item].Handling;
        massText?.Content = Format(massFormat, figures.MassKg, "0");
        powerText?.Content = Format(powerFormat, figures.PowerKw, "0");
        topSpeedText?.Content = Format(topSpeedFormat, figures.TopSpeedKmh, "0");
        gripText?.Content = Format(gripFormat, figures.Grip, "0.0#");
    }

    /// <summary>The units in the language spoken now, for the vehicle shown.</summary>
    public void LanguageChanged()
    {
        massFormat = GameText.Translate(massFormat);
        powerFormat = GameText.Translate(powerFormat);
        topSpeedFormat = GameText.Translate(topSpeedFormat);
        gripFormat = GameText.Translate(gripFormat);
        Show(shown);
    }

    private static string Format(string format, float value, string digits) =>
        string.Format(CultureInfo.InvariantCulture, format, value.ToString(digits, CultureInfo.InvariantCulture));
}
