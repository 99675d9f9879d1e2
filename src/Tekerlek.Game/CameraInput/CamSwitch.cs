using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>Shows one of five alternative cameras by the buttons "1Key" to "5Key"; "6Key" hides them all, back to the main view.</summary>
public sealed class CamSwitch : Behaviour
{
    private const int NoCamera = 5;

    private static readonly string[] Buttons = ["1Key", "2Key", "3Key", "4Key", "5Key", "6Key"];

    public SceneObject? cam1;
    public SceneObject? cam2;
    public SceneObject? cam3;
    public SceneObject? cam4;
    public SceneObject? cam5;

    // Each button is tested on its own, in order, so a later one pressed in the same frame wins.
    protected override void EveryFrame()
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            if (Input.GetButtonDown(Buttons[i]))
            {
                Show(i);
            }
        }
    }

    /// <summary>Hides the five cameras, back to the main view, as "6Key" does.</summary>
    public void HideAll() => Show(NoCamera);

    /// <summary>Shows camera <paramref name="index"/> (0 for <see cref="cam1"/>) and hides the rest; <see cref="NoCamera"/> hides all five.</summary>
    private void Show(int index)
    {
        cam1?.SetActive(index == 0);
        cam2?.SetActive(index == 1);
        cam3?.SetActive(index == 2);
        cam4?.SetActive(index == 3);
        cam5?.SetActive(index == 4);
    }
}
