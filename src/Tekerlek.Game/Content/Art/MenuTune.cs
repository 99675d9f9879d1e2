using Tekerlek.Platform.Audio;

namespace Tekerlek.Game.Content.Art;

/// <summary>
/// The title screen's tune, written out in code: four bars at 96 beats a minute over C, A minor, F and G, a
/// soft bass on the first and third beat, a chord picked in quavers and a pentatonic melody over them, with a
/// light tick on the off-beats. Every note has died away by the end of the fourth bar, so it loops cleanly.
/// </summary>
internal static class MenuTune
{
    private const float Beat = 60f / 96f;
    private const int BeatsPerBar = 4;

    /// <summary>Each bar's chord: the root (in the bass's octave), its third and its fifth, as note numbers.</summary>
    private static readonly int[][] Chords =
    [
        [48, 52, 55], // C
        [45, 48, 52], // A minor
        [41, 45, 48], // F
        [43, 47, 50], // G
    ];

    /// <summary>The melody: the beat it starts on, how many beats it lasts, its note number.</summary>
    private static readonly (float Start, float Beats, int Note)[] Melody =
    [
        (0f, 1f, 76), (1f, 1f, 79), (2f, 0.5f, 76), (2.5f, 0.5f, 74), (3f, 1f, 72),
        (4f, 1f, 72), (5f, 1f, 76), (6f, 1f, 74), (7f, 1f, 69),
        (8f, 1f, 69), (9f, 1f, 72), (10f, 1.5f, 74), (11.5f, 0.5f, 72),
        (12f, 1f, 74), (13f, 0.5f, 71), (13.5f, 0.5f, 74), (14f, 1.5f, 79),
    ];

    /// <summary>Which chord note each quaver of a bar picks: root, fifth, octave, fifth, tenth, fifth, octave, fifth.</summary>
    private static readonly (int Tone, int Octaves)[] Picking =
    [
        (0, 1), (2, 1), (0, 2), (2, 1), (1, 2), (2, 1), (0, 2), (2, 1),
    ];

    public static float Length => Chords.Length * BeatsPerBar * Beat;

    public static AudioClip Make(string name)
    {
        var tune = new SynthBuffer(Length);
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            float barStart = bar * BeatsPerBar * Beat;
            int[] chord = Chords[bar];
            for (int beat = 0; beat < BeatsPerBar; beat += 2)
            {
                float hz = Hz(chord[0] - 12);
                tune.Tone(barStart + (beat * Beat), 1.8f * Beat, hz, hz, Waveform.Sine, 0.5f, attack: 0.01f, release: 0.5f);
                tune.Tone(barStart + (beat * Beat), 1.8f * Beat, hz * 2f, hz * 2f, Waveform.Triangle, 0.08f, attack: 0.01f, release: 0.5f);
            }

            for (int quaver = 0; quaver < Picking.Length; quaver++)
            {
                (int tone, int octaves) = Picking[quaver];
                float hz = Hz(chord[tone] + (12 * octaves));
                float start = barStart + (quaver * Beat / 2f);

                // Each picked note rings on under the next; the tune's last one stops at its end.
                float ring = MathF.Min(Beat * 0.9f, Length - start);
                tune.Tone(start, ring, hz, hz, Waveform.Triangle, 0.14f, attack: 0.004f, release: 0.3f);
            }

            for (int offBeat = 0; offBeat < BeatsPerBar; offBeat++)
            {
                tune.Noise(barStart + ((offBeat + 0.5f) * Beat), 0.06f, 0.05f, decay: 0.015f, smoothing: 0f, seed: 11 + offBeat);
            }
        }

        foreach ((float start, float beats, int note) in Melody)
        {
            float hz = Hz(note);
            tune.Tone(start * Beat, beats * Beat * 0.95f, hz, hz, Waveform.Sine, 0.34f, attack: 0.02f, release: 0.18f);
            tune.Tone(start * Beat, beats * Beat * 0.95f, hz, hz, Waveform.Triangle, 0.1f, attack: 0.02f, release: 0.18f);
        }

        return tune.ToClip(name, peak: 0.55f);
    }

    /// <summary>The pitch of a note number, 69 being the A above middle C at 440 Hz.</summary>
    private static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
