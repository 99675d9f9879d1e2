using Tekerlek.Game.SavedData;
using System.Numerics;
using Tekerlek.Game.Settings;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

#pragma warning disable IDE1006 // The mute button: its fields are named in lower camel case.

namespace Tekerlek.Game.Dressing;

/// <summary>
/// A sprite button in the world that mutes and unmutes every sound of the game and keeps the choice under
/// "Mute" (1 while muted), saved at once. A scene with one applies the kept choice when it is made. Sound on
/// is the player's master volume (<see cref="PlayerSettings"/>), full unless the settings turned it down.
/// </summary>
public sealed class AudioController : Behaviour
{
    private static readonly Vector3 PressedScale = new(0.9f, 0.9f, 1f);

    /// <summary>Shown while sound is on.</summary>
    public Sprite? on;

    /// <summary>Shown while muted.</summary>
    public Sprite? off;

    public SpriteRenderer? sp;

    protected override void Created()
    {
        sp = Object.Get<SpriteRenderer>();
        ShowKept();
    }

    /// <summary>Applies and shows the kept choice again, after the settings panel changed it.</summary>
    public void ShowKept() => SetSound(!PlayerSettings.IsMuted(SavedValues.Of(Host)));

    protected override void Pressed(PointerEvent pointer) => Transform.LocalScale = PressedScale;

    protected override void Released(PointerEvent pointer)
    {
        Transform.LocalScale = Vector3.One;
        SavedValues saved = SavedValues.Of(Host);
        bool turnOn = saved.Get(SavedKeys.Mute) != 0;
        saved.Set(SavedKeys.Mute, turnOn ? 0 : 1);
        SetSound(turnOn);
        Preferences.Save();
    }

    private void SetSound(bool soundOn)
    {
        AudioListener.Of(Host).Volume = soundOn ? PlayerSettings.MasterVolume(SavedValues.Of(Host)) : 0f;
        if (sp is not null)
        {
            sp.Sprite = soundOn ? on : off;
        }
    }
}
