/*
 * Measures the car's sounds in three ways: in a recording of a driven testbed run, in the engine
 * samples made for a vehicle's handling, and in the list of clips a falling box has played. The
 * recorded test marks times while the game runs and only afterwards, once Finish has returned the
 * whole recording, cuts 0.4 s slices at those marks. Its checks compare pitch or band share
 * between slices, so they hold no exact engine frequencies.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Scenes.Testbed;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Car;

/// <summary>What a driver hears, measured in a recording of the game's mix.</summary>
public sealed class CarSoundTests
{
    private const int Rate = AudioMixer.DefaultSampleRate;

    [Fact]
    public void The_engine_note_rises_with_speed_and_a_handbrake_skid_squeals()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        using SoundRecording recording = SoundRecording.Start(game.Host);
        game.RunFor(1);
        // Each mark is set half a second before the end of a phase, so its slice falls after the
        // sound has had time to settle and stops before the next key is pressed.
        double idle = recording.Seconds - 0.5;
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1.5);
        double slow = recording.Seconds - 0.5;
        game.RunFor(2.5);
        double fast = recording.Seconds - 0.5;
        // W is still held, so the skid starts under full throttle.
        game.Key(Key.Space, KeyAction.Down);
        game.Key(Key.A, KeyAction.Down);
        game.RunFor(1);
        double skid = recording.Seconds - 0.5;
        WavFile wav = recording.Finish();

        // The 1000 Hz limit keeps the squeal's band, from 1300 Hz up, out of the engine's note.
        double[] pitch = [.. new[] { idle, slow, fast }.Select(at => SoundMeasure.CentroidHz(wav.Slice(at, 0.4), Rate, 20, 1000))];
        Assert.True(pitch[0] < pitch[1] && pitch[1] < pitch[2] * 0.9, $"the engine's note at idle, slow and fast: {string.Join(", ", pitch)} Hz");
        Assert.True(pitch[2] > 1.8 * pitch[0], $"the note at speed is only {pitch[2] / pitch[0]:0.00} times its idle");

        double before = SoundMeasure.BandShare(wav.Slice(fast, 0.4), Rate, 1300, 3200);
        double during = SoundMeasure.BandShare(wav.Slice(skid, 0.4), Rate, 1300, 3200);
        Assert.True(before < 0.02 && during > 0.1, $"the squeal's band held {before:P1} of the sound before the skid and {during:P1} in it");
    }

    [Fact]
    public void A_heavier_slower_vehicle_sounds_lower_and_revs_less_far()
    {
        EngineVoice sports = EngineVoice.Of(VehicleHandling.Of(CarBodyKind.Sports));
        EngineVoice hatchback = EngineVoice.Of(VehicleHandling.Hatchback);
        EngineVoice bus = EngineVoice.Of(VehicleHandling.Of(CarBodyKind.Bus));

        double[] idle = [.. new[] { sports, hatchback, bus }.Select(v => SoundMeasure.PeakHz(v.Note.Samples.Span, v.Note.SampleRate, 10, 400))];

        Assert.True(idle[0] > idle[1] && idle[1] > idle[2], $"idle notes {string.Join(", ", idle)} Hz");
        Assert.True(sports.RevRange > hatchback.RevRange && hatchback.RevRange > bus.RevRange);
        Assert.True(bus.Rumble > sports.Rumble);
        // Asking twice for the same handling must return the very same clip, not an equal one made
        // anew.
        Assert.Same(hatchback.Note, EngineVoice.Of(VehicleHandling.Hatchback).Note);
    }

    [Theory]
    [InlineData(0.02f, null)]
    [InlineData(1f, GameSounds.KnockId)]
    [InlineData(6f, GameSounds.CrashId)]
    public void A_blow_sounds_as_hard_as_it_lands(float dropHeight, string? clip)
    {
        using HeadlessHost game = Stage.Start(scene =>
        {
            SceneObject ground = scene.Create("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.Add<BoxCollider>().Size = new Vector3(20f, 1f, 20f);

            SceneObject body = scene.Create("Body");
            // The ground's top lies at y = 0, so with a box one unit high the drop height is the
            // gap under it.
            body.Transform.Position = new Vector3(0f, 0.5f + dropHeight, 0f);
            body.Add<BoxCollider>();
            body.Add<Rigidbody>().Mass = 1000f;
            CollisionKnock knock = body.Add<CollisionKnock>();
            knock.Source = body.Add<AudioSource>();
            knock.Knock = GameSounds.Knock;
            knock.Crash = GameSounds.Crash;
        });

        game.RunFor(2);

        AudioSource source = game.Object("Body").Get<AudioSource>()!;
        if (clip is null)
        {
            Assert.Empty(source.Played);
            return;
        }

        // Only the first sound is judged, since bounces after the landing may add others.
        PlayedSound first = source.Played.First();
        Assert.Equal(clip, first.ClipName);
        // The two bands do not meet: the 1 m drop must stay at or below 0.45 and the 6 m drop must
        // reach 0.7.
        Assert.InRange(first.Volume, dropHeight > 3f ? 0.7f : 0.15f, dropHeight > 3f ? 1f : 0.45f);
    }
}
