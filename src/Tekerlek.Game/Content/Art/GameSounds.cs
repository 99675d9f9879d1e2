using Tekerlek.Platform.Audio;

namespace Tekerlek.Game.Content.Art;

/// <summary>
/// The game's sounds, synthesised in code the first time each is needed: button clicks, a crash and a lighter
/// knock, a jump, the right-code and wrong-code beeps, a looping engine hum, a tyre's squeal, the town's hum,
/// rain and the title screen's tune. Each clip is made once and shared; the loops have no seam.
/// </summary>
public static class GameSounds
{
    public const string ClickId = "Click";
    public const string CrashId = "Crash";
    public const string JumpId = "Jump";
    public const string CorrectId = "Correct";
    public const string WrongId = "Wrong";
    public const string EngineHumId = "EngineHum";
    public const string KnockId = "Knock";
    public const string SquealId = "Squeal";
    public const string TownAmbienceId = "TownAmbience";
    public const string RainId = "Rain";
    public const string MenuTuneId = "MenuTune";

    /// <summary>The squeal's partials; each is a whole number of cycles in its half-second loop.</summary>
    private const float SquealHz = 1450f;

    /// <summary>The engine hum's pitch; a whole number of its cycles fits the clip, so it loops without a seam.</summary>
    private const float EngineHz = 55f;

    private static readonly Lazy<AudioClip> ClickClip = new(MakeClick);
    private static readonly Lazy<AudioClip> CrashClip = new(MakeCrash);
    private static readonly Lazy<AudioClip> JumpClip = new(MakeJump);
    private static readonly Lazy<AudioClip> CorrectClip = new(MakeCorrect);
    private static readonly Lazy<AudioClip> WrongClip = new(MakeWrong);
    private static readonly Lazy<AudioClip> EngineHumClip = new(MakeEngineHum);
    private static readonly Lazy<AudioClip> KnockClip = new(MakeKnock);
    private static readonly Lazy<AudioClip> SquealClip = new(MakeSqueal);
    private static readonly Lazy<AudioClip> TownAmbienceClip = new(MakeTownAmbience);
    private static readonly Lazy<AudioClip> RainClip = new(MakeRain);
    private static readonly Lazy<AudioClip> MenuTuneClip = new(() => MenuTune.Make(MenuTuneId));

    public static AudioClip Click => ClickClip.Value;

    public static AudioClip Crash => CrashClip.Value;

    public static AudioClip Jump => JumpClip.Value;

    public static AudioClip Correct => CorrectClip.Value;

    public static AudioClip Wrong => WrongClip.Value;

    /// <summary>Meant to be played with <see cref="AudioSource.Loop"/> set.</summary>
    public static AudioClip EngineHum => EngineHumClip.Value;

    /// <summary>A light bump: a car touching a kerb, a post or another car at walking pace.</summary>
    public static AudioClip Knock => KnockClip.Value;

    /// <summary>Meant to be looped, louder the more the tyres slide.</summary>
    public static AudioClip Squeal => SquealClip.Value;

    /// <summary>The town's distant traffic and air, looped.</summary>
    public static AudioClip TownAmbience => TownAmbienceClip.Value;

    /// <summary>Rain on the roof and the road, looped.</summary>
    public static AudioClip Rain => RainClip.Value;

    /// <summary>The title screen's tune, looped on the music channel.</summary>
    public static AudioClip Tune => MenuTuneClip.Value;

    public static IReadOnlyList<string> Ids { get; } = [ClickId, CrashId, JumpId, CorrectId, WrongId, EngineHumId, KnockId, SquealId, TownAmbienceId, RainId, MenuTuneId];

    /// <summary>The clip of that id, or null for an id the game has no sound for.</summary>
    public static AudioClip? Get(string id) => id switch
    {
        ClickId => Click,
        CrashId => Crash,
        JumpId => Jump,
        CorrectId => Correct,
        WrongId => Wrong,
        EngineHumId => EngineHum,
        KnockId => Knock,
        SquealId => Squeal,
        TownAmbienceId => TownAmbience,
        RainId => Rain,
        MenuTuneId => Tune,
        _ => null,
    };

    private static AudioClip MakeClick() => new SynthBuffer(0.06f)
        .Tone(0f, 0.05f, 1800f, 1100f, Waveform.Square, 0.4f, attack: 0.001f, release: 0.04f)
        .Noise(0f, 0.02f, 0.3f, decay: 0.006f, smoothing: 0.2f, seed: 1)
        .ToClip(ClickId, peak: 0.6f);

    private static AudioClip MakeCrash() => new SynthBuffer(0.9f)
        .Noise(0f, 0.9f, 1f, decay: 0.22f, smoothing: 0.55f, seed: 7)
        .Tone(0f, 0.35f, 95f, 38f, Waveform.Sine, 0.9f, attack: 0.002f, release: 0.25f)
        .Tone(0.01f, 0.45f, 430f, 410f, Waveform.Square, 0.12f, attack: 0.002f, release: 0.4f)
        .Tone(0.03f, 0.5f, 655f, 640f, Waveform.Triangle, 0.15f, attack: 0.002f, release: 0.45f)
        .ToClip(CrashId, peak: 0.9f);

    private static AudioClip MakeJump() => new SynthBuffer(0.26f)
        .Tone(0f, 0.25f, 320f, 880f, Waveform.Sine, 0.7f, attack: 0.005f, release: 0.12f)
        .Tone(0f, 0.25f, 320f, 880f, Waveform.Triangle, 0.3f, attack: 0.005f, release: 0.12f)
        .ToClip(JumpId, peak: 0.7f);

    private static AudioClip MakeCorrect() => new SynthBuffer(0.36f)
        .Tone(0f, 0.13f, 880f, 880f, Waveform.Sine, 0.6f, release: 0.03f)
        .Tone(0f, 0.13f, 880f, 880f, Waveform.Triangle, 0.25f, release: 0.03f)
        .Tone(0.13f, 0.22f, 1318.5f, 1318.5f, Waveform.Sine, 0.6f, release: 0.12f)
        .Tone(0.13f, 0.22f, 1318.5f, 1318.5f, Waveform.Triangle, 0.25f, release: 0.12f)
        .ToClip(CorrectId, peak: 0.7f);

    private static AudioClip MakeWrong() => new SynthBuffer(0.5f)
        .Tone(0f, 0.18f, 233f, 233f, Waveform.Square, 0.35f, release: 0.03f)
        .Tone(0.2f, 0.3f, 165f, 160f, Waveform.Square, 0.35f, release: 0.15f)
        .Tone(0.2f, 0.3f, 82.5f, 80f, Waveform.Sawtooth, 0.2f, release: 0.15f)
        .ToClip(WrongId, peak: 0.7f);

    private static AudioClip MakeEngineHum() => new SynthBuffer(1f)
        .Tone(0f, 1f, EngineHz, EngineHz, Waveform.Sawtooth, 0.5f, attack: 0f, release: 0f)
        .Tone(0f, 1f, EngineHz * 2f, EngineHz * 2f, Waveform.Sine, 0.3f, attack: 0f, release: 0f)
        .Tone(0f, 1f, EngineHz * 3f, EngineHz * 3f, Waveform.Triangle, 0.12f, attack: 0f, release: 0f)
        .ToClip(EngineHumId, peak: 0.5f);

    private static AudioClip MakeKnock() => new SynthBuffer(0.2f)
        .Tone(0f, 0.16f, 140f, 70f, Waveform.Sine, 0.9f, attack: 0.001f, release: 0.12f)
        .Noise(0f, 0.08f, 0.5f, decay: 0.02f, smoothing: 0.6f, seed: 5)
        .Tone(0f, 0.07f, 900f, 850f, Waveform.Triangle, 0.1f, attack: 0.001f, release: 0.06f)
        .ToClip(KnockId, peak: 0.8f);

    private static AudioClip MakeSqueal() => new SynthBuffer(0.5f)
        .Tone(0f, 0.5f, SquealHz, SquealHz, Waveform.Sine, 0.6f, attack: 0f, release: 0f)
        .Tone(0f, 0.5f, SquealHz * 1.5f, SquealHz * 1.5f, Waveform.Sine, 0.25f, attack: 0f, release: 0f)
        .Tone(0f, 0.5f, SquealHz * 2f, SquealHz * 2f, Waveform.Triangle, 0.12f, attack: 0f, release: 0f)
        .ToClip(SquealId, peak: 0.7f);

    /// <summary>Low rumble of far traffic under a soft wash of air; three seconds, the last half second blended into the first.</summary>
    private static AudioClip MakeTownAmbience() => new SynthBuffer(3.5f)
        .Noise(0f, 3.5f, 1f, decay: 0f, smoothing: 0.985f, seed: 21)
        .Noise(0f, 3.5f, 0.15f, decay: 0f, smoothing: 0.7f, seed: 22)
        .ToLoop(TownAmbienceId, seconds: 3f, peak: 0.5f);

    /// <summary>A hiss of drops over a patter a little lower down.</summary>
    private static AudioClip MakeRain() => new SynthBuffer(2.5f)
        .Noise(0f, 2.5f, 0.6f, decay: 0f, smoothing: 0.25f, seed: 31)
        .Noise(0f, 2.5f, 1f, decay: 0f, smoothing: 0.8f, seed: 32)
        .ToLoop(RainId, seconds: 2f, peak: 0.5f);
}
