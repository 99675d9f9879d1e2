using System.Globalization;

namespace Tekerlek.Game.State;

/// <summary>The store keys of the character models: the model's number in decimal.</summary>
internal static class ModelKeys
{
    private static readonly string[] Keys = ["0", "1", "2", "3", "4"];

    public static string Of(int model) =>
        model >= 0 && model < Keys.Length ? Keys[model] : model.ToString(CultureInfo.InvariantCulture);
}
