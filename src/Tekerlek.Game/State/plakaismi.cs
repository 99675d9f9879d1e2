using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

#pragma warning disable CS8981 // The licence-plate text, named in lower case.

/// <summary>The licence-plate text: typed into an input field, stored by a control, and shown as the store holds it.</summary>
public sealed class plakaismi : Behaviour
{
    /// <summary>The text shown last.</summary>
    public string nameoOfPlayer3 = "";

    /// <summary>The text saved last.</summary>
    public string saveName3 = "";

    /// <summary>The text typed into the input field.</summary>
    public Text? inputText3;

    /// <summary>Shows the stored text.</summary>
    public Text? loadedName3;

    public void plaka()
    {
        if (inputText3 is not null)
        {
            saveName3 = StoredName.Save(SavedValues.Of(Host), SavedKeys.PlateText, inputText3);
        }
    }

    protected override void EveryFrame() => nameoOfPlayer3 = StoredName.Show(SavedValues.Of(Host), SavedKeys.PlateText, loadedName3);
}
