using Tekerlek.Game.SavedData;
using System.Globalization;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// Sits on a mission's step object, named one character and the mission number ("g3"). The first time the
/// step is shown it becomes the current mission.
/// </summary>
public sealed class gorevDurum : Behaviour
{
    public static string MissionKey => SavedKeys.GorevSirasi.Name;

    public int gorevSira;

    protected override void BeforeFirstFrame()
    {
        if (Name.Length < 2 || !int.TryParse(Name.AsSpan(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            return;
        }

        gorevSira = number;
        SavedValues.Of(Host).Set(SavedKeys.GorevSirasi, number);
    }
}
