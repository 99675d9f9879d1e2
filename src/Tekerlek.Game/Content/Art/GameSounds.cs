using Tekerlek.Platform.Audio;

namespace Tekerlek.Game.Content.Art;

/// <summary>
/// The game's sounds, synthesised in code the first time each is needed: button clicks, a crash, a jump,
/// the right-code and wrong-code beeps and a looping engine hum. Each clip is made once and shared.
/// </summary>
public static class GameSounds
{
    public const string ClickId = "Click";
    public const string CrashId = "Crash";
    public const string JumpId = "Jump";
    public const string CorrectId = "Correct";
    public const string WrongId = "Wrong";
    public const string EngineHumId = "EngineHum";

    /// <summary>The engine hum's pitch; a whole number of its cycles fits the clip, so it loops without a seam.</summary>
    private const float EngineHz = 55f;

    private static readonly Lazy<AudioClip> ClickClip = new(MakeClick);
    private static readonly Lazy<AudioClip> CrashClip = new(MakeCrash);
    private static readonly Lazy<AudioClip> JumpClip = new(MakeJump);
    private static readonly Lazy<AudioClip> CorrectClip = new(MakeCorrect);
    private static readonly Lazy<AudioClip> WrongClip = new(MakeWrong);
    private static readonly Lazy<AudioClip> EngineHumClip = new(MakeEngineHum);

    public static AudioClip Click => ClickClip.Value;

    public static AudioClip Crash => CrashClip.Value;

    public static AudioClip Jump => JumpClip.Value;

    public static AudioClip Correct => CorrectClip.Value;

    public static AudioClip Wrong => WrongClip.Value;

    /// <summary>Meant to be played with <see cref="AudioSource.Loop"/> set.</summary>
    public static AudioClip EngineHum => EngineHumClip.Value;

    public static IReadOnlyList<string> Ids { get; } = [ClickId, CrashId, JumpId, CorrectId, WrongId, EngineHumId];

    /// <summary>The clip of that id, or null for an id the game has no sound for.</summary>
    public static AudioClip? Get(string id) => id switch
    {
        ClickId => Click,
        CrashId => Crash,
        JumpId => Jump,
        CorrectId => Correct,
        WrongId => Wrong,
        EngineHumId => EngineHum,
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
}
