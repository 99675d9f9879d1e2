using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Shows the chosen character model when it starts; element 0 is model 1, and model 0 has none.</summary>
public sealed class modelYukle : Behaviour
{
    public SceneObject?[] karakterler = [];

    protected override void BeforeFirstFrame()
    {
        for (int k = 1; k <= 4 && k <= karakterler.Length; k++)
        {
            if (SavedValues.Of(Host).Get(SavedKeys.ModelChosen[k]) == 1)
            {
                karakterler[k - 1]?.SetActive(true);
            }
        }
    }
}
