using System.Globalization;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests;

/// <summary>The game without a window, on the real build list: start a scene, run frames, click, type and read what it shows.</summary>
public sealed class HeadlessGame : HeadlessHost
{
    private HeadlessGame(string scene, IPreferences? preferences, TimeProvider? time, int seed, CultureInfo? culture, float frameSeconds, string? pictures, RuntimePlatform? platform, string? data)
        : base(BuildList.Create(), scene, preferences, time, seed, culture, frameSeconds, picturesDirectory: pictures, platform: platform, dataDirectory: data)
    {
    }

    /// <param name="culture">The system's language; English when not given, so what a test reads is the same on every machine.</param>
    /// <param name="frameSeconds">How long each frame lasts; a play script written for <c>--fixed-dt 0.02</c> runs on frames of 0.02 s.</param>
    /// <param name="pictures">Where saved pictures go, instead of the user's Pictures folder.</param>
    /// <param name="platform">The platform played on; the machine's own (a desktop) when not given.</param>
    /// <param name="data">The data folder (the kept exam runs); none when not given.</param>
    public static HeadlessGame Start(string scene, IPreferences? prefs = null, TimeProvider? time = null, int seed = 1, CultureInfo? culture = null, float frameSeconds = FrameSeconds, string? pictures = null, RuntimePlatform? platform = null, string? data = null) =>
        new(scene, prefs, time, seed, culture ?? CultureInfo.GetCultureInfo("en"), frameSeconds, pictures, platform, data);
}
