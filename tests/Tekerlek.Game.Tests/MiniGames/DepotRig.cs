using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.Scenes.Depot;
using Tekerlek.Game.Settings;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.MiniGames;

/// <summary>The depot as the game runs it, with the walker put in place and the head turned to look at things.</summary>
internal static class DepotRig
{
    public const string Display = "KeypadDisplay";

    /// <summary>The depot after its first frames, the walker standing in the yard, with the touch controls shown as on a phone.</summary>
    public static HeadlessGame Start() => Start(TouchControlsMode.Always);

    /// <summary>The depot after its first frames, with the on-screen controls as <paramref name="touch"/> says (Auto: a desktop that has not been touched).</summary>
    public static HeadlessGame Start(TouchControlsMode touch)
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(TouchControlsSetting.Key, touch.ToString());
        HeadlessGame game = HeadlessGame.Start(DepotScene.SceneName, preferences);
        game.RunFrames(3);
        return game;
    }

    public static Transform Walker(this HeadlessGame game) => game.Object("Walker").Transform;

    public static Transform Head(this HeadlessGame game) => game.Object("Walker/HeadCamera").Transform;

    public static DoorController Door(this HeadlessGame game) => game.Object("DoorMesh").Get<DoorController>()!;

    public static KeypadController Keypad(this HeadlessGame game) => game.Object("Keypad").Get<KeypadController>()!;

    /// <summary>Stands the walker <paramref name="distance"/> units south of <paramref name="target"/>'s position (on the floor), facing north, and turns the head onto it.</summary>
    public static void StandBefore(this HeadlessGame game, string target, float distance)
    {
        Vector3 at = game.Object(target).Transform.Position;
        Transform walker = game.Walker();
        walker.SetPositionAndRotation(new Vector3(at.X, 0.02f, at.Z - distance), Quaternion.Identity);
        game.RunFrames(3);
        game.LookAt(target);
    }

    /// <summary>Turns the head so the middle of the view rests on <paramref name="target"/>.</summary>
    public static void LookAt(this HeadlessGame game, string target)
    {
        Transform head = game.Head();
        head.Rotation = Rotations.LookRotation(game.Object(target).Transform.Position - head.Position);
    }

    /// <summary>Taps the look area: a tap into the world where the cross-hair rests.</summary>
    public static void Tap(this HeadlessGame game) => game.Click("LookPad");

    /// <summary>Stands before the keypad and taps each key in turn ("Key4", "KeyEnter", …).</summary>
    public static void TypeOnKeypad(this HeadlessGame game, params string[] keys)
    {
        foreach (string key in keys)
        {
            game.StandBefore(key, 1.5f);
            game.Tap();
        }
    }

    public static MyRotationTouchpad LookPad(this HeadlessGame game) => game.Object("LookPad").Get<MyRotationTouchpad>()!;

    public static MyJoystick Joystick(this HeadlessGame game) => game.Object("Joystick").Get<MyJoystick>()!;
}
