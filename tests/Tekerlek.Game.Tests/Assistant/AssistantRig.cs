using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// A headless host on an empty scene with a fake clock, an in-memory store and a short web time limit, for
/// driving the assistant's downloads frame by frame.
/// </summary>
public sealed class AssistantRig : HeadlessHost
{
    public const float FrameTime = 0.02f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public AssistantRig(TimeSpan? webTimeout = null, CultureInfo? culture = null)
        : this(new FakeTimeProvider(new DateTimeOffset(2026, 12, 18, 7, 58, 53, TimeSpan.Zero)), webTimeout, culture)
    {
    }

    private AssistantRig(FakeTimeProvider clock, TimeSpan? webTimeout, CultureInfo? culture)
        : base(EmptyScene.Registry(), EmptyScene.DefaultName, new MemoryPreferences(), clock, culture: culture, frameSeconds: FrameTime)
    {
        Clock = clock;
        Host.Services.Add(new WebRequests(webTimeout ?? TimeSpan.FromSeconds(5)));
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>Runs frames paced in real time until <paramref name="condition"/> holds; fails the test after ten seconds.</summary>
    public void RunUntil(Func<bool> condition, string what) => Assert.True(RunUntil(condition, Patience), $"gave up waiting for {what}");

    /// <summary>How many downloads the game has started: each is logged as it starts, before any request goes out.</summary>
    public int DownloadsStarted() => Log.RecentLines().Count(line => line.Contains("downloading ", StringComparison.Ordinal));
}
