using System.Numerics;
using Tekerlek.Game.Controls;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Hud;

/// <summary>
/// The first drive's reminder of the controls: the keys the player has bound to each driving action, or the
/// gamepad's buttons while a pad is plugged in, shown on <see cref="panel"/> until the car has covered
/// <see cref="Distance"/> metres over the ground. Then it is kept as seen in the save and never shows again.
/// </summary>
public sealed class DrivingKeysHint : Behaviour, IFollowsLanguage
{
    /// <summary>How far the car goes before the player plainly knows the controls, in metres.</summary>
    public const float Distance = 50f;

    /// <summary>A move longer than this in one frame is the car being put somewhere, not driven there.</summary>
    private const float LongestStep = 5f;

    public Transform? car;
    public SceneObject? panel;
    public Text? list;

    private float travelled;
    private Vector3 last;
    private bool? showingPad;

    /// <summary>Metres driven since the scene started.</summary>
    public float Travelled => travelled;

    /// <summary>The lines the hint shows: an action's keys and its name for each action, or the pad's buttons.</summary>
    public static string Describe(DrivingBindings bindings, bool pad)
    {
        ArgumentNullException.ThrowIfNull(bindings);
        if (pad)
        {
            return GameText.Get("Hud.DrivingPadKeys");
        }

        var lines = new List<string>();
        foreach (DrivingAction action in Enum.GetValues<DrivingAction>())
        {
            var keys = new List<string>(DrivingBindings.Slots);
            for (int slot = 0; slot < DrivingBindings.Slots; slot++)
            {
                if (bindings.KeyOf(action, slot) is var key && key != Platform.Input.Key.None)
                {
                    keys.Add(KeyNames.Of(key));
                }
            }

            if (keys.Count > 0)
            {
                lines.Add(GameText.Format("Hud.DrivingKeyLine", string.Join(" / ", keys), KeyNames.Of(action)));
            }
        }

        return string.Join('\n', lines);
    }

    public void LanguageChanged()
    {
        showingPad = null;
        Write();
    }

    protected override void BeforeFirstFrame()
    {
        if (SavedValues.Of(Host).Get(SavedKeys.DrivingKeysSeen) == 1 || car is null)
        {
            panel?.SetActive(false);
            IsEnabled = false;
            return;
        }

        last = car.Position;
        panel?.SetActive(true);
        Write();
    }

    protected override void EveryFrame()
    {
        Write();
        Vector3 step = car!.Position - last;
        last = car.Position;
        float ground = new Vector2(step.X, step.Z).Length();
        if (ground < LongestStep)
        {
            travelled += ground;
        }

        if (travelled >= Distance)
        {
            SavedValues.Of(Host).Set(SavedKeys.DrivingKeysSeen, 1);
            panel?.SetActive(false);
            IsEnabled = false;
        }
    }

    /// <summary>Writes the lines again when the pad comes or goes (or the language changes), not every frame.</summary>
    private void Write()
    {
        bool pad = Input.Gamepad.IsConnected;
        if (list is null || showingPad == pad)
        {
            return;
        }

        showingPad = pad;
        list.Content = Describe(DrivingBindings.Of(Host), pad);
    }
}
