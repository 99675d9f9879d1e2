using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The one-button switch, named in lower case.

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// One button that flips five objects between two states, as a lights switch turns the beams and the glowing
/// lamps on together and swaps its own two pictures. Until the first press the scene's own flags stand.
/// </summary>
public sealed class tekbutonolayı : Behaviour
{
    public SceneObject? nesne;
    public SceneObject? nesne1;
    public SceneObject? nesne2;
    public SceneObject? nesne3;
    public SceneObject? nesne4;

    /// <summary>True: the next press hides <see cref="nesne"/>, <see cref="nesne2"/>, <see cref="nesne4"/> and shows the other two; false: the reverse.</summary>
    public bool aktiflik = true;

    public void AcKapa()
    {
        bool show = !aktiflik;
        nesne?.SetActive(show);
        nesne1?.SetActive(!show);
        nesne2?.SetActive(show);
        nesne3?.SetActive(!show);
        nesne4?.SetActive(show);
        aktiflik = show;
    }
}
