using System.Globalization;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests;

/// <summary>The game without a window, on the real build list: start a scene, run frames, click, type and read what it shows.</summary>
public sealed class HeadlessGame : HeadlessHost
{
    private HeadlessGame(string scene, IPreferences? preferences, TimeProvider? time, int seed, CultureInfo? culture, string? pictures)
        : base(BuildList.Create(), scene, preferences, time, seed, culture, picturesDirectory: pictures)
    {
    }

    public static HeadlessGame Start(string scene, IPreferences? prefs = null, TimeProvider? time = null, int seed = 1, CultureInfo? culture = null, string? pictures = null) =>
        new(scene, prefs, time, seed, culture, pictures);
}
