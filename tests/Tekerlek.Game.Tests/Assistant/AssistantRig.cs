using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// A headless host on an empty scene with a fake clock, an in-memory store and a short web time limit, for
/// driving the assistant's downloads frame by frame.
/// </summary>
public sealed class AssistantRig : IDisposable
{
    public const float FrameTime = 0.02f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public AssistantRig(TimeSpan? webTimeout = null, CultureInfo? culture = null)
    {
        Log = new Log(echoToConsole: false);
        Host = new Host(new HostOptions
        {
            Scenes = new SceneRegistry().Add(new BlankScene()),
            Preferences = Preferences,
            Log = Log,
            TimeProvider = Clock,
            Culture = culture ?? CultureInfo.InvariantCulture,
        });
        Host.Services.Add(new WebRequests(webTimeout ?? TimeSpan.FromSeconds(5)));
        Host.Start(BlankScene.SceneName);
    }

    public Host Host { get; }

    public Log Log { get; }

    public MemoryPreferences Preferences { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 18, 7, 58, 53, TimeSpan.Zero));

    public void Frame() => Host.RunFrame(FrameTime);

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails the test after ten seconds of real time.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"gave up waiting for {what}");
            Frame();
            Thread.Sleep(2);
        }
    }

    /// <summary>Runs frames for a stretch of real time, long enough for a loopback request to have finished.</summary>
    public void RunFor(TimeSpan realTime)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < realTime)
        {
            Frame();
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
    }

    private sealed class BlankScene : SceneDefinition
    {
        public const string SceneName = "Blank";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
        }
    }
}
