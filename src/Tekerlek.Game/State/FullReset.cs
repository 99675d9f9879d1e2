using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// Starting again as a new player: forgets the career (money, coins, purchases, names, progress) and keeps the
/// settings (sound, screen, language, key bindings), then opens the scene afresh, so that nothing still
/// holding an old value writes it back.
/// </summary>
public sealed class FullReset : Behaviour
{
    public void ResetEverything()
    {
        CareerReset.Clear(SavedValues.Of(Host));
        GameAssets.Of(Host).ForgetCareer();
        Host.Scenes.Load(Object.Scene.Name);
    }
}
