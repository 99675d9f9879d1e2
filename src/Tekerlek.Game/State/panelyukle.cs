using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

#pragma warning disable CS8981 // The start-up panel chooser, named in lower case.

/// <summary>When it starts, hides panel 1 or panel 2 while model 1 or model 2 is the chosen one.</summary>
public sealed class panelyukle : Behaviour
{
    public SceneObject?[] paneller = [];

    protected override void BeforeFirstFrame()
    {
        for (int k = 1; k <= 2 && k <= paneller.Length; k++)
        {
            if (SavedValues.Of(Host).Get(SavedKeys.ModelChosen[k]) == 1)
            {
                paneller[k - 1]?.SetActive(false);
            }
        }
    }
}
