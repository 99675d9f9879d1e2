using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>On an object named with a character model's number: makes that model the chosen one.</summary>
public sealed class modelKayit : Behaviour
{
    /// <summary>Clears the keys "0" to "4" and marks this object's model; the argument is not used.</summary>
    public void kayit(string obje)
    {
        if (!int.TryParse(Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
        {
            return;
        }

        Log.Info(n.ToString(CultureInfo.InvariantCulture));
        SavedValues saved = SavedValues.Of(Host);
        for (int k = 0; k < SavedKeys.ModelChosen.Count; k++)
        {
            saved.Set(SavedKeys.ModelChosen[k], k == n ? 1 : 0);
        }
    }
}
