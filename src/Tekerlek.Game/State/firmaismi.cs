using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

#pragma warning disable CS8981 // The company's name, named in lower case.

/// <summary>The company's name: typed into an input field, stored by a control, and shown as the store holds it.</summary>
public sealed class firmaismi : Behaviour
{
    /// <summary>The text shown last.</summary>
    public string nameoOfPlayer1 = "";

    /// <summary>The text saved last.</summary>
    public string saveName1 = "";

    /// <summary>The text typed into the input field.</summary>
    public Text? inputText1;

    /// <summary>Shows the stored text.</summary>
    public Text? loadedName1;

    public void SettNamee()
    {
        if (inputText1 is not null)
        {
            saveName1 = StoredName.Save(SavedValues.Of(Host), SavedKeys.CompanyName, inputText1);
        }
    }

    protected override void EveryFrame() => nameoOfPlayer1 = StoredName.Show(SavedValues.Of(Host), SavedKeys.CompanyName, loadedName1);
}
