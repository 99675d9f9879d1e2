/*
 * Checks what an audio source sends to its output and what it remembers itself: IsPlaying,
 * PlayCount and Played. Most tests put a RecordingOutput into the game's AudioWorld, which turns
 * calls into strings, and compare the whole list, so an extra, missing or reordered call fails.
 * Assigning an output hands it the master volume at once, which is why those lists open with a
 * "Master" entry. What was played before the assignment is not replayed to the new output. The
 * other tests keep the output the host came with.
 */
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Half a second is 30 frames; the timings in the tests below are built on that.
    /// </summary>
    private static readonly AudioClip Beep = new SynthBuffer(0.5f).Tone(0f, 0.5f, 880f, 880f, Waveform.Sine, 1f).ToClip("Beep");
    private static readonly AudioClip Clack = new SynthBuffer(0.1f).Noise(0f, 0.1f, 1f, 0.02f, 0f, 1).ToClip("Clack");

    [Fact]
    public void Play_starts_the_clip_from_the_beginning_and_it_sounds_for_its_length()
    {
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("Speaker").Add<AudioSource>().Clip = Beep);
        var output = new RecordingOutput();
        AudioWorld.Of(game.Host).Output = output;
        AudioSource source = game.Object("Speaker").Get<AudioSource>()!;

        source.Play();
        game.RunFrames(15);
        Assert.True(source.IsPlaying);
        // Starts over at frame 15, which moves the end from frame 30 to frame 45. The check at
        // frame 40 passes only if the clip restarted, and the one at frame 50 shows that it still
        // ends.
        source.Play();

        game.RunFrames(25);
        Assert.True(source.IsPlaying, "a second Play starts the clip over");
        game.RunFrames(10);
        Assert.False(source.IsPlaying);
        // A restart sends a second Play with no Stop before it, so an output has to replace the
        // sound that is under way.
        Assert.Equal(["Master 1", "Play Beep 1 once", "Play Beep 1 once"], output.Calls);
        Assert.Equal(2, source.PlayCount);
        Assert.All(source.Played, p => Assert.False(p.OneShot));
    }

    [Fact]
    public void One_shots_play_over_the_clip_at_a_share_of_the_volume_and_are_recorded_as_such()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AudioSource source = scene.Create("Speaker").Add<AudioSource>();
            source.Clip = Beep;
            source.Volume = 0.5f;
        });
        var output = new RecordingOutput();
        AudioWorld.Of(game.Host).Output = output;
        AudioSource source = game.Object("Speaker").Get<AudioSource>()!;

        // The share multiplies the source's own volume: 0.5 × 0.5 = 0.25, which is the figure both
        // the output and the record get.
        source.PlayOneShot(Clack, 0.5f);
        // A null clip is skipped without an error; the single entry in Played and the call list
        // both show that it left no trace.
        source.PlayOneShot(null);

        Assert.Equal(["Master 1", "OneShot Clack 0.25"], output.Calls);
        PlayedSound played = Assert.Single(source.Played);
        // No frame has run since the shot, so the clock still shows the frame it was played on.
        Assert.Equal(new PlayedSound("Clack", true, 0.25f, game.Host.Clock.FrameCount), played);
        // A one-shot alone counts as playing, though Play was never called, and it leaves the
        // source's own clip in place.
        Assert.True(source.IsPlaying);
        Assert.Equal("Beep", source.Clip!.Name);
    }

    [Fact]
    public void A_looping_clip_sounds_until_stopped_and_disabling_the_source_stops_it()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AudioSource engine = scene.Create("Engine").Add<AudioSource>();
            engine.Clip = Beep;
            engine.Loop = true;
            engine.PlayOnStart = true;
        });
        var output = new RecordingOutput();
        AudioWorld.Of(game.Host).Output = output;
        AudioSource engine = game.Object("Engine").Get<AudioSource>()!;
        // The source started itself while the scene came up, before the recording output was put
        // in. The count therefore holds a play that the call list lacks.
        Assert.Equal(1, engine.PlayCount);

        // Two seconds, four times the clip's length, so only looping can keep it sounding.
        game.RunFrames(120);
        Assert.True(engine.IsPlaying);

        // Takes effect at once; no frame runs before the checks.
        engine.IsEnabled = false;
        Assert.False(engine.IsPlaying);
        Assert.Equal(["Master 1", "Stop"], output.Calls);
    }

    [Fact]
    public void Without_a_clip_play_does_nothing()
    {
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("Speaker").Add<AudioSource>());
        AudioSource source = game.Object("Speaker").Get<AudioSource>()!;

        // Without a clip the call is not even counted as a play.
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.PlayCount);
    }

    [Fact]
    public void The_listener_volume_reaches_the_output_and_a_muted_game_still_records_plays()
    {
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("Speaker").Add<AudioSource>().Clip = Beep);
        // Set before the output exists, so this value must reach it through the assignment below.
        AudioListener.Of(game.Host).Volume = 0f;
        var output = new RecordingOutput();

        AudioWorld.Of(game.Host).Output = output;
        game.Object("Speaker").Get<AudioSource>()!.Play();
        // Volumes above 1 are held at 1, both in what the output gets and in what the listener
        // reads back.
        AudioListener.Of(game.Host).Volume = 3f;

        // Play carries the source's own volume of 1 although the master is 0: the master goes to
        // the output separately and is not multiplied in.
        Assert.Equal(["Master 0", "Play Beep 1 once", "Master 1"], output.Calls);
        Assert.Equal(1f, AudioListener.Of(game.Host).Volume);
    }

    [Fact]
    public void The_silent_output_says_once_that_there_is_no_sound_device()
    {
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("Speaker").Add<AudioSource>().Clip = Beep);
        AudioSource source = game.Object("Speaker").Get<AudioSource>()!;

        // No output is assigned here. Three plays must leave one log line between them, yet all
        // three are counted.
        source.Play();
        source.PlayOneShot(Clack);
        source.Play();

        Assert.Single(game.Host.Log.RecentLines(), line => line.Contains("no sound device", StringComparison.Ordinal));
        Assert.Equal(3, source.PlayCount);
    }

    [Fact]
    public void A_button_that_plays_the_first_sound_of_the_game_clicks_without_breaking_the_frame()
    {
        // No sound has been played before the click, so nothing but the source itself can have set up the sound layer.
        SceneRegistry scenes = LambdaScene.Registry(("Test", scene =>
        {
            var ui = new UiBuilder(scene);
            Button button = ui.Button(ui.Canvas("Canvas"), "Beeper", "Beep", Placement.At(Anchor.Center, 0f, 0f, 200f, 60f));
            AudioSource source = button.Object.Add<AudioSource>();
            source.Clip = Beep;
            // Play runs as the click's handler, inside the frame that deals with the click.
            button.Clicked += source.Play;
        }));
        using var game = new HeadlessHost(scenes, "Test");
        game.RunFrames(1);

        game.Click("Beeper");
        game.RunFrames(2);

        // The play is counted once, and the host is still running two frames later.
        Assert.Equal(1, game.Object("Beeper").Get<AudioSource>()!.PlayCount);
        Assert.True(game.Host.IsRunning);
    }

    /// <summary>Writes down every call, as the device would receive them.</summary>
    private sealed class RecordingOutput : IAudioOutput
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Invariant formatting keeps the decimal point whatever the machine's culture, so 0.25
        /// never becomes "0,25" and breaks a comparison.
        /// </summary>
        public void Play(AudioSource source, AudioClip clip, float volume, bool loop) =>
            Calls.Add(FormattableString.Invariant($"Play {clip.Name} {volume} {(loop ? "loop" : "once")}"));

        public void PlayOneShot(AudioSource source, AudioClip clip, float volume) =>
            Calls.Add(FormattableString.Invariant($"OneShot {clip.Name} {volume}"));

        public void Stop(AudioSource source) => Calls.Add("Stop");

        /// <summary>
        /// Volume and pitch calls are written down too, so a list without them proves that none
        /// were sent.
        /// </summary>
        public void SetVolume(AudioSource source, float volume) => Calls.Add(FormattableString.Invariant($"Volume {volume}"));

        public void SetPitch(AudioSource source, float pitch) => Calls.Add(FormattableString.Invariant($"Pitch {pitch}"));

        public void SetMasterVolume(float volume) => Calls.Add(FormattableString.Invariant($"Master {volume}"));

        /// <summary>
        /// Left out of the list, so the expected calls need not name the channels.
        /// </summary>
        public void SetChannelVolume(AudioChannel channel, float volume)
        {
        }

        /// <summary>
        /// Also left out, since time steps say nothing about what was played and would crowd the
        /// list.
        /// </summary>
        public void Update(float seconds)
        {
        }
    }
}
