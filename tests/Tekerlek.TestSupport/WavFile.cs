/*
 * Reads a WAV file held in memory by walking its chunks once, then lets a caller copy out
 * stretches by time. The walk ends at the first data chunk, so the format chunk has to come before
 * it to supply the sample rate. Input that breaks these expectations raises InvalidDataException.
 */
using System.Buffers.Binary;

namespace Tekerlek.TestSupport;

/// <summary>A mono 16-bit PCM WAV recording read back into samples from −1 to 1, as the game's recorder writes it.</summary>
public sealed record WavFile(int SampleRate, float[] Samples)
{
    public double Seconds => (double)Samples.Length / SampleRate;

    public static WavFile Read(string path) => Read(File.ReadAllBytes(path));

    public static WavFile Read(byte[] bytes)
    {
        ReadOnlySpan<byte> file = bytes;
        if (!file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a WAV file");
        }

        // Zero means no format chunk has been met yet; the data branch relies on that.
        int rate = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            ReadOnlySpan<byte> id = file.Slice(at, 4);
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            // A chunk that declares more bytes than remain is cut to what is there, so a truncated
            // recording still yields its samples.
            ReadOnlySpan<byte> body = file.Slice(at + 8, Math.Min(length, file.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                if (BinaryPrimitives.ReadUInt16LittleEndian(body) != 1 || BinaryPrimitives.ReadUInt16LittleEndian(body[2..]) != 1 || BinaryPrimitives.ReadUInt16LittleEndian(body[14..]) != 16)
                {
                    throw new InvalidDataException("not mono 16-bit PCM");
                }

                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                var samples = new float[body.Length / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    // −32768 becomes exactly −1, while 32767 stays just below 1.
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f;
                }

                return rate > 0 ? new WavFile(rate, samples) : throw new InvalidDataException("data before its format");
            }

            // Chunks are padded to even length: one of 5 bytes advances 8 + 5 + 1 = 14.
            at += 8 + length + (length & 1);
        }

        throw new InvalidDataException("no data in the WAV file");
    }

    /// <summary>The samples from <paramref name="from"/> seconds for <paramref name="length"/> seconds.</summary>
    public float[] Slice(double from, double length)
    {
        // Both products truncate to whole samples; a stretch running past the end throws instead
        // of being shortened.
        int first = (int)(from * SampleRate);
        int count = (int)(length * SampleRate);
        return Samples.AsSpan(first, count).ToArray();
    }
}
