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
        foreach (SceneObject? light in neonListesi)
        {
            if (light is not null)
            {
                Preferences.SetInt(light.Name, 0);
            }
        }

        Preferences.SetInt(Name, 1);
        kontrolObjesi?.Get<neonKontrol>()?.Kontrol();
    }
}
