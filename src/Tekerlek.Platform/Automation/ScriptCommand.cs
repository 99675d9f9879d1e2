using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Automation;

/// <summary>One line of a play script, parsed; <see cref="Line"/> is its line number in the file.</summary>
public abstract record ScriptCommand(int Line);

public sealed record LoadCommand(int Line, string Scene) : ScriptCommand(Line);

public sealed record WaitCommand(int Line, double Seconds) : ScriptCommand(Line);

public sealed record FramesCommand(int Line, int Count) : ScriptCommand(Line);

public sealed record KeyCommand(int Line, KeyAction Action, Key Key) : ScriptCommand(Line);

/// <summary>pad axis AXIS VALUE: the gamepad's stick or trigger as the device would report it.</summary>
public sealed record PadAxisCommand(int Line, GamepadAxis Axis, float Value) : ScriptCommand(Line);

/// <summary>pad button BUTTON down|up|tap.</summary>
public sealed record PadButtonCommand(int Line, KeyAction Action, GamepadButton Button) : ScriptCommand(Line);

public sealed record TypeCommand(int Line, string Text) : ScriptCommand(Line);

public sealed record WheelCommand(int Line, float Delta) : ScriptCommand(Line);

public sealed record MouseMoveCommand(int Line, Vector2 To) : ScriptCommand(Line);

public sealed record MouseButtonCommand(int Line, bool Down, PointerButton Button) : ScriptCommand(Line);

public enum PointerAction
{
    Click,
    Press,
    Release,
}

/// <summary>click, press or release at an object.</summary>
public sealed record PointerCommand(int Line, PointerAction Action, string Path) : ScriptCommand(Line);

public sealed record DragCommand(int Line, string Path, float Dx, float Dy, int Frames) : ScriptCommand(Line);

public sealed record TouchCommand(int Line, TouchPhase Phase, int FingerId, Vector2 At) : ScriptCommand(Line);

public sealed record ExpectTextCommand(int Line, string Path, string Text) : ScriptCommand(Line);

public sealed record ExpectActiveCommand(int Line, string Path, bool Shown) : ScriptCommand(Line);

public sealed record ExpectInteractableCommand(int Line, string Path, bool Interactable) : ScriptCommand(Line);

public sealed record ExpectPrefCommand(int Line, string Key, PreferenceValue Value) : ScriptCommand(Line);

public sealed record ExpectPrefMissingCommand(int Line, string Key) : ScriptCommand(Line);

public sealed record ExpectSceneCommand(int Line, string Scene) : ScriptCommand(Line);

public sealed record ExpectLogCommand(int Line, string Substring) : ScriptCommand(Line);

/// <summary>await text|active|scene|pref … [SECONDS]: an expectation that frames, paced in real time, are run for until it holds.</summary>
public sealed record AwaitCommand(int Line, ScriptCommand Expectation, double Seconds) : ScriptCommand(Line);

public sealed record ExpectPositionCommand(int Line, string Path, Vector3 Position, float Tolerance) : ScriptCommand(Line);

/// <summary>print text|active|position PATH, or print pref KEY.</summary>
public sealed record PrintCommand(int Line, string What, string Target) : ScriptCommand(Line);

public sealed record SetPrefCommand(int Line, string Key, PreferenceValue Value) : ScriptCommand(Line);

public sealed record ScreenshotCommand(int Line, string File) : ScriptCommand(Line);

public sealed record QuitCommand(int Line) : ScriptCommand(Line);
