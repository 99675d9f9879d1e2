using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981, IDE1006 // The two-button target, named in lower case with a digit.

namespace Tekerlek.Game.Dressing;

/// <summary>The target of two buttons named "V" and "Z" whose task is not settled yet: it looks at their keys and does nothing.</summary>
public sealed class buton2 : Behaviour
{
    public void tıkla(string name) => _ = Input.GetKey(Key.V) || Input.GetKey(Key.Z);
}
