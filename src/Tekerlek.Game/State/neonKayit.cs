using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// Chooses the neon light named like its own object, the first time that object is shown: every light of
/// the set is cleared, this one is marked, and the set's display is brought up to date.
/// </summary>
public sealed class neonKayit : Behaviour
{
    public SceneObject?[] neonListesi = [];

    /// <summary>The object that carries the set's <see cref="neonKontrol"/>.</summary>
    public SceneObject? kontrolObjesi;

    protected override void BeforeFirstFrame()
    {
        SavedValues saved = SavedValues.Of(Host);
        foreach (SceneObject? light in neonListesi)
        {
            if (light is not null && SavedKeys.Named(SavedKeys.NeonChosen, light.Name) is { } other)
            {
                saved.Set(other, 0);
            }
        }

        if (SavedKeys.Named(SavedKeys.NeonChosen, Name) is { } chosen)
        {
            saved.Set(chosen, 1);
        }
        else
        {
            Log.Warning($"{Name} is no neon light the save keeps; the choice is not kept.");
        }

        kontrolObjesi?.Get<neonKontrol>()?.Kontrol();
    }
}
