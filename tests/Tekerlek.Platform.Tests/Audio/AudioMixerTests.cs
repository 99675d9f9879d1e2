/*
 * Plays sources in a headless game and measures the sound that comes out, by loudness, peak
 * frequency and silence. Each test builds a scene with one speaker, starts a SoundRecording on the
 * running host, plays, and steps frames. Where the sound itself is judged, Finish gives the wav,
 * and slices of it are taken by start and length in seconds. Frames last a sixtieth of a second,
 * so frame counts turn directly into positions in the wav.
 */
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.TestSupport;

namespace Tekerlek.Platform.Tests.Audio;

/// <summary>The mixer as a player hears it: what it plays is recorded and measured.</summary>
public class AudioMixerTests
{
    private const int Rate = AudioMixer.DefaultSampleRate;

    /// <summary>A second of 440 Hz at full level; 440 whole cycles, so it loops without a seam.</summary>
    private static readonly AudioClip Tone = new SynthBuffer(1f).Tone(0f, 1f, 440f, 440f, Waveform.Sine, 1f, attack: 0f, release: 0f).ToClip("Tone", peak: 1f);

    /// <summary>
    /// At 0.05 seconds this lasts three frames, short enough to end by itself within a test.
    /// </summary>
    private static readonly AudioClip Tick = new SynthBuffer(0.05f).Tone(0f, 0.05f, 2000f, 2000f, Waveform.Sine, 1f).ToClip("Tick", peak: 1f);

    /// <summary>
    /// The RMS of a full-level sine is 1/√2, about 0.707, and it scales in proportion to the gain.
    /// </summary>
    private static readonly double SineRms = 1 / System.Math.Sqrt(2);

    /// <summary>
    /// The expected level is the product of the three volumes: the third row gives 1 × 0.5 × 0.4 =
    /// 0.2, an RMS of about 0.141. Only the music channel's volume is ever set, so the effects rows
    /// carry 1 there.
    /// </summary>
    [Theory]
    [InlineData(AudioChannel.Effects, 1f, 1f, 1f, 1f)]
    [InlineData(AudioChannel.Effects, 0.5f, 1f, 1f, 0.5f)]
    [InlineData(AudioChannel.Music, 1f, 0.5f, 0.4f, 0.2f)]
    [InlineData(AudioChannel.Music, 1f, 1f, 0f, 0f)]
    [InlineData(AudioChannel.Effects, 1f, 0f, 1f, 0f)]
    public void A_voice_plays_at_its_volume_under_its_channel_and_the_master_volume(AudioChannel channel, float volume, float master, float channelVolume, float heard)
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AudioSource source = scene.Create("Speaker").Add<AudioSource>();
            (source.Clip, source.Loop, source.Channel, source.Volume) = (Tone, true, channel, volume);
        });
        using SoundRecording recording = SoundRecording.Start(game.Host);
        AudioListener.Of(game.Host).Volume = master;
        AudioListener.Of(game.Host).SetChannelVolume(AudioChannel.Music, channelVolume);
        game.Object("Speaker").Get<AudioSource>()!.Play();

        game.RunFor(1.0);
        WavFile wav = recording.Finish();

        // Half a second holds 220 whole cycles of the tone, so no partial cycle skews the RMS.
        float[] steady = wav.Slice(0.2, 0.5);
        Assert.Equal(SineRms * heard, SoundMeasure.Rms(steady), 2);
        // Silence has no peak to look for.
        if (heard > 0f)
        {
            Assert.InRange(SoundMeasure.PeakHz(steady, Rate, 50, 5000), 435, 445);
        }
    }

    [Fact]
    public void The_recording_runs_for_the_frames_real_time_and_a_changed_pitch_reaches_a_playing_loop()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AudioSource source = scene.Create("Engine").Add<AudioSource>();
            (source.Clip, source.Loop) = (Tone, true);
        });
        using SoundRecording recording = SoundRecording.Start(game.Host);
        AudioSource engine = game.Object("Engine").Get<AudioSource>()!;
        engine.Play();

        game.RunFrames(60);
        engine.Pitch = 1.5f;
        game.RunFrames(60);
        WavFile wav = recording.Finish();

        Assert.Equal(2.0, wav.Seconds, 2);
        Assert.InRange(SoundMeasure.PeakHz(wav.Slice(0.2, 0.6), Rate, 50, 5000), 430, 450);
        // 440 Hz at pitch 1.5 is 660 Hz; the slice from 1.2 to 1.8 seconds lies wholly after the
        // change at one second.
        Assert.InRange(SoundMeasure.PeakHz(wav.Slice(1.2, 0.6), Rate, 50, 5000), 650, 670);
    }

    [Fact]
    public void One_shots_end_and_free_their_voice_a_stopped_loop_falls_silent_and_the_oldest_one_shot_gives_way()
    {
        using HeadlessHost game = TestScenes.Running(scene => scene.Create("Speaker").Add<AudioSource>().Clip = Tone);
        using SoundRecording recording = SoundRecording.Start(game.Host);
        AudioSource source = game.Object("Speaker").Get<AudioSource>()!;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Tick);
        // Ten frames outlast the tick's three, so the one voice left is the loop's.
        game.RunFrames(10);
        Assert.Equal(1, recording.Mixer.ActiveVoices);

        source.Stop();
        game.RunFrames(30);
        // No frame runs between these shots, so none can end by itself, and the last five find
        // every voice taken.
        for (int i = 0; i < AudioMixer.VoiceCount + 5; i++)
        {
            source.PlayOneShot(Tick);
        }

        Assert.Equal(AudioMixer.VoiceCount, recording.Mixer.ActiveVoices);
        WavFile wav = recording.Finish();
        // The loop stopped after 10 frames (0.17 s) and 30 silent frames followed (to 0.67 s), so
        // the slice from 0.25 to 0.65 seconds lies inside the silence.
        Assert.True(SoundMeasure.Rms(wav.Slice(0.25, 0.4)) < 1e-4, "a stopped loop still sounds");
    }

    [Fact]
    public void A_frame_of_mixing_and_recording_allocates_nothing()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            AudioSource source = scene.Create("Engine").Add<AudioSource>();
            (source.Clip, source.Loop) = (Tone, true);
        });
        using SoundRecording recording = SoundRecording.Start(game.Host);
        AudioSource engine = game.Object("Engine").Get<AudioSource>()!;
        engine.Play();
        // Runs the loop for a while first, so that first-time set-up is not measured.
        game.RunFrames(30);

        long allocated = SteadyAllocation.Least(() =>
        {
            // Pitch climbs from 1 to about 1.5 and volume drops from 1 to about 0.5, so both
            // change on each frame while three-frame ticks overlap.
            for (int i = 0; i < 120; i++)
            {
                engine.Pitch = 1f + (i / 240f);
                engine.Volume = 1f - (i / 240f);
                engine.PlayOneShot(Tick, 0.5f);
                game.RunFrames(1);
            }
        });

        Assert.Equal(0, allocated);
    }
}
