using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Shows the chosen neon light of a set and hides the others.</summary>
public sealed class neonKontrol : Behaviour
{
    public SceneObject?[] neonListesi = [];

    /// <summary>Shows each listed light whose key reads 1 and hides every other.</summary>
    public void Kontrol()
    {
        SavedValues saved = SavedValues.Of(Host);
        foreach (SceneObject? light in neonListesi)
        {
            light?.SetActive(SavedKeys.Named(SavedKeys.NeonChosen, light.Name) is { } chosen && saved.Get(chosen) == 1);
        }
    }

    protected override void BeforeFirstFrame() => Kontrol();
}
