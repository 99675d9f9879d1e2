/*
 * Carries out the script commands that are done within a single call: expectations, prints and
 * stored-value changes. Run picks a method by the command's type; that method looks up the object
 * or value through the host, mostly reads it with SceneReader, and lets Expect turn the outcome
 * into null or one failure sentence. Prints and changes return null. No result is kept between
 * calls, so running the same expectation again judges the state at that moment. Any other command
 * type is an ArgumentException.
 */
using System.Numerics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Automation;

/// <summary>The instant commands of a play script: expectations, prints and stored-value set-up.</summary>
internal sealed class ScriptChecks(Host host, TextWriter output)
{
    private const string Missing = "<missing>";
    private const string NoObject = "<no object>";

    /// <summary>Runs the command; returns what went wrong ("expected …, found …"), or null when it held.</summary>
    public string? Run(ScriptCommand command) => command switch
    {
        ExpectTextCommand c => ExpectText(c),
        ExpectActiveCommand c => Expect($"active {c.Path} {Word(c.Shown)}", IsShown(c.Path) == c.Shown, Word(IsShown(c.Path))),
        ExpectInteractableCommand c => ExpectInteractable(c),
        ExpectPrefCommand c => ExpectPref(c),
        ExpectPrefMissingCommand c => Expect($"pref {c.Key} missing", !host.Preferences.HasKey(c.Key), PreferenceText(c.Key)),
        ExpectSceneCommand c => Expect($"scene {c.Scene}", host.Scenes.Active.Name == c.Scene, host.Scenes.Active.Name),
        ExpectLogCommand c => Expect($"log \"{c.Substring}\"", host.Log.Contains(c.Substring), "no such line"),
        ExpectPositionCommand c => ExpectPosition(c),
        PrintCommand c => Print(c),
        SetPrefCommand c => SetPref(c),
        _ => throw new ArgumentException($"not an instant command: {command}", nameof(command)),
    };

    /// <summary>
    /// Callers build both texts before the outcome is known, so found must be computable even when
    /// the check holds. A failure reads "expected scene Menu, found Game".
    /// </summary>
    private static string? Expect(string what, bool held, string found) => held ? null : $"expected {what}, found {found}";

    /// <summary>
    /// Lower case, as scripts write it; bool.ToString would give "True".
    /// </summary>
    private static string Word(bool value) => value ? "true" : "false";

    /// <summary>
    /// The kind goes in front so that a message can tell "int 5" from "string 5".
    /// </summary>
    private static string Describe(PreferenceValue value) =>
        $"{value.Kind.ToString().ToLowerInvariant()} {SceneReader.FormatPreference(value)}";

    /// <summary>
    /// A missing object counts as not shown, so "expect active PATH false" also holds when nothing
    /// is at the path.
    /// </summary>
    private bool IsShown(string path) => host.FindPath(path, includeInactive: true)?.ActiveInHierarchy ?? false;

    /// <summary>
    /// Hidden objects are found too, so their text and position can be checked. Nothing found is
    /// null here, which callers turn into a failure text, whereas InputDriver.Find throws.
    /// </summary>
    private SceneObject? Find(string path) => host.FindPath(path, includeInactive: true);

    private string PreferenceText(string key) => SceneReader.ReadPreference(host.Preferences, key) is { } value ? Describe(value) : Missing;

    private string? ExpectText(ExpectTextCommand c)
    {
        string want = $"text \"{c.Text}\" at {c.Path}";
        if (Find(c.Path) is not { } target)
        {
            return Expect(want, false, NoObject);
        }

        string? text = SceneReader.TextOf(target);
        // An object without any text gives null, which equals no expected text.
        return Expect(want, text == c.Text, text is null ? "no text" : $"\"{text}\"");
    }

    private string? ExpectInteractable(ExpectInteractableCommand c)
    {
        string want = $"interactable {c.Path} {Word(c.Interactable)}";
        if (Find(c.Path) is not { } target)
        {
            return Expect(want, false, NoObject);
        }

        bool? interactable = SceneReader.InteractableOf(target);
        // Without a control the value is null, which equals neither true nor false, so both
        // expectations fail.
        return Expect(want, interactable == c.Interactable, interactable is { } value ? Word(value) : "no control");
    }

    private string? ExpectPref(ExpectPrefCommand c)
    {
        PreferenceValue? stored = SceneReader.ReadPreference(host.Preferences, c.Key);
        return Expect($"pref {c.Key} = {Describe(c.Value)}", stored == c.Value, stored is { } value ? Describe(value) : Missing);
    }

    private string? ExpectPosition(ExpectPositionCommand c)
    {
        string want = $"position {c.Path} {SceneReader.FormatPosition(c.Position)} (within {SceneReader.FormatNumber(c.Tolerance)})";
        if (Find(c.Path) is not { } target)
        {
            return Expect(want, false, NoObject);
        }

        Vector3 at = target.Transform.Position;
        // The tolerance applies to each axis, not to the distance: with a tolerance of 1, being
        // off by (1, 1, 0) still holds. A NaN coordinate passes through Max and fails the
        // comparison.
        Vector3 off = Vector3.Abs(at - c.Position);
        return Expect(want, System.Math.Max(off.X, System.Math.Max(off.Y, off.Z)) <= c.Tolerance, SceneReader.FormatPosition(at));
    }

    private string? Print(PrintCommand c)
    {
        // A missing object, text or key prints a marker and does not fail the script. Stored
        // values print without their kind.
        string value = c.What switch
        {
            "pref" => SceneReader.ReadPreference(host.Preferences, c.Target) is { } stored ? SceneReader.FormatPreference(stored) : Missing,
            "active" => Word(IsShown(c.Target)),
            "text" => Find(c.Target) is { } t ? SceneReader.TextOf(t) ?? "<no text>" : NoObject,
            _ => Find(c.Target) is { } p ? SceneReader.FormatPosition(p.Transform.Position) : NoObject,
        };
        output.WriteLine($"{c.Target} = {value}");
        return null;
    }

    private string? SetPref(SetPrefCommand c)
    {
        // The setter follows the kind, since SceneReader.ReadPreference later works out the kind
        // from how the stored value reads back.
        switch (c.Value.Kind)
        {
            case PreferenceKind.Int:
                host.Preferences.SetInt(c.Key, c.Value.Int);
                break;
            case PreferenceKind.Float:
                host.Preferences.SetFloat(c.Key, c.Value.Float);
                break;
            default:
                host.Preferences.SetString(c.Key, c.Value.Text ?? "");
                break;
        }

        return null;
    }
}
