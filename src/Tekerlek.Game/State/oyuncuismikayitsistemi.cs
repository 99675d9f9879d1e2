using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.State;

#pragma warning disable CS8981 // The player's name, named in lower case.

/// <summary>The player's name: typed into an input field, stored by a control, and shown as the store holds it.</summary>
public sealed class oyuncuismikayitsistemi : Behaviour
{
    /// <summary>The text shown last.</summary>
    public string nameoOfPlayer = "";

    /// <summary>The text saved last.</summary>
    public string saveName = "";

    /// <summary>The text typed into the input field.</summary>
    public Text? inputText;

    /// <summary>Shows the stored text.</summary>
    public Text? loadedName;

    public void SetName()
    {
        if (inputText is not null)
        {
            saveName = StoredName.Save(SavedValues.Of(Host), SavedKeys.PlayerName, inputText);
        }
    }

    protected override void EveryFrame() => nameoOfPlayer = StoredName.Show(SavedValues.Of(Host), SavedKeys.PlayerName, loadedName);
}
