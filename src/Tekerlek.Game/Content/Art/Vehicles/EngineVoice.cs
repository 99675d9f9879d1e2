using System.Collections.Concurrent;
using Tekerlek.Platform.Audio;

namespace Tekerlek.Game.Content.Art.Vehicles;

/// <summary>
/// What a vehicle's engine sounds like, from its handling figures: a light, strong car idles high and bright
/// and revs far; a heavy truck or bus idles low with a rumble underneath. The note is one looping second whose
/// every partial is a whole number of cycles, played faster as the engine revs.
/// </summary>
public sealed record EngineVoice(int IdleHz, float Brightness, float Rumble, float RevRange)
{
    private const int Partials = 8;

    private static readonly ConcurrentDictionary<EngineVoice, AudioClip> Notes = new();

    /// <summary>The engine of a vehicle that drives as <paramref name="handling"/> says.</summary>
    public static EngineVoice Of(VehicleHandling handling)
    {
        ArgumentNullException.ThrowIfNull(handling);
        float powerToMass = handling.PowerKw / handling.MassKg;

        // An even number of cycles a second, so the half-speed rumble loops without a seam too; whole figures
        // and tenths keep the set of notes small however the parts change a car.
        int idle = 2 * (int)MathF.Round(System.Math.Clamp(10f + (165f * powerToMass), 12f, 34f));
        float brightness = MathF.Round(System.Math.Clamp(powerToMass * 9f, 0.1f, 1f), 1);
        float rumble = MathF.Round(System.Math.Clamp((handling.MassKg - 1000f) / 6000f, 0f, 1f), 1);
        float revRange = MathF.Round(1.2f + (handling.TopSpeedKmh / 120f), 1);
        return new EngineVoice(idle, brightness, rumble, revRange);
    }

    /// <summary>The looping note at idle; made once for each voice.</summary>
    public AudioClip Note => Notes.GetOrAdd(this, static voice => voice.MakeNote());

    private AudioClip MakeNote()
    {
        var note = new SynthBuffer(1f);

        // Partials fall away more slowly on a brighter engine; every one is a whole number of cycles in the second.
        for (int k = 1; k <= Partials; k++)
        {
            float gain = MathF.Pow(k, -(2.2f - (1.4f * Brightness)));
            note.Tone(0f, 1f, IdleHz * k, IdleHz * k, Waveform.Sine, gain, attack: 0f, release: 0f);
        }

        // A heavy engine's slower beat under the note: a triangle at half the firing rate, whose odd partials growl.
        note.Tone(0f, 1f, IdleHz / 2f, IdleHz / 2f, Waveform.Triangle, 0.6f * Rumble, attack: 0f, release: 0f);
        return note.ToClip("Engine" + IdleHz, peak: 0.6f);
    }
}
