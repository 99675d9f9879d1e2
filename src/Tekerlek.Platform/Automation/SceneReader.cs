using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Automation;

/// <summary>Reads what scripts and tests check: the text an object shows, its controls, its position, a stored value.</summary>
public static class SceneReader
{
    private static readonly string NotAString = new('\u0000', 1);

    /// <summary>The text a label, an input field or a 3D text on the object shows; null when it has none.</summary>
    public static string? TextOf(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Get<InputField>()?.Text ?? target.Get<Text>()?.Content ?? target.Get<TextMesh>()?.Text;
    }

    /// <summary>Whether the object's control is interactable; null when it has no control.</summary>
    public static bool? InteractableOf(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Get<Selectable>()?.Interactable;
    }

    /// <summary>Three numbers in the invariant culture, as scripts print a position: "1.5 0 -3.25".</summary>
    public static string FormatPosition(Vector3 p) => $"{FormatNumber(p.X)} {FormatNumber(p.Y)} {FormatNumber(p.Z)}";

    /// <summary>A number in the invariant culture; a negative zero (a mirrored or negated 0) prints as "0".</summary>
    public static string FormatNumber(float value) => (value == 0f ? 0f : value).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored value under <paramref name="key"/> with its kind; null when the key is missing.</summary>
    public static PreferenceValue? ReadPreference(IPreferences preferences, string key)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        if (!preferences.HasKey(key))
        {
            return null;
        }

        // A value read as another kind reads as the default, so two different defaults tell the kind apart.
        int low = preferences.GetInt(key, int.MinValue);
        if (low != int.MinValue || preferences.GetInt(key, int.MaxValue) != int.MaxValue)
        {
            return PreferenceValue.Of(low);
        }

        // A stored NaN reads as NaN whatever the default, so a second default tells it from another kind.
        float number = preferences.GetFloat(key, float.NaN);
        if (!float.IsNaN(number) || float.IsNaN(preferences.GetFloat(key, 0f)))
        {
            return PreferenceValue.Of(number);
        }

        string text = preferences.GetString(key, NotAString);
        return ReferenceEquals(text, NotAString) ? null : PreferenceValue.Of(text);
    }

    /// <summary>A stored value as scripts print it: numbers in the invariant culture, text as it is.</summary>
    public static string FormatPreference(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Int => value.Int.ToString(CultureInfo.InvariantCulture),
        PreferenceKind.Float => FormatNumber(value.Float),
        _ => value.Text ?? "",
    };
}
