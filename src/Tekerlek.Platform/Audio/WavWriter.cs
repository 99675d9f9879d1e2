using System.Buffers.Binary;

namespace Tekerlek.Platform.Audio;

/// <summary>
/// Keeps what the mixer plays as a WAV file: mono, 16-bit PCM at the mixer's rate. The header's lengths are
/// written when the recording is disposed; blocks are converted in a buffer made once, so recording a frame
/// allocates nothing.
/// </summary>
public sealed class WavWriter : IAudioSink, IDisposable
{
    private const int HeaderLength = 44;
    private const short BitsPerSample = 16;
    private const int BytesPerSample = BitsPerSample / 8;

    private readonly Stream stream;
    private readonly bool ownsStream;
    private readonly long start;
    private byte[] converted = new byte[4096];
    private long dataLength;
    private bool disposed;

    /// <summary>Writes into <paramref name="stream"/>, which must be writable and seekable, from where it stands.</summary>
    public WavWriter(Stream stream, int sampleRate, bool leaveOpen = false)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (!stream.CanWrite || !stream.CanSeek)
        {
            throw new ArgumentException("A WAV recording needs a stream it can write and seek.", nameof(stream));
        }

        this.stream = stream;
        ownsStream = !leaveOpen;
        SampleRate = sampleRate;
        start = stream.Position;
        stream.Write(Header(0));
    }

    public int SampleRate { get; }

    /// <summary>Samples written so far.</summary>
    public long SampleCount => dataLength / BytesPerSample;

    /// <summary>A new file at <paramref name="path"/> (an old one is replaced).</summary>
    public static WavWriter Create(string path, int sampleRate) =>
        new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 1 << 16), sampleRate);

    public void Write(ReadOnlySpan<float> samples)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        int bytes = samples.Length * BytesPerSample;
        if (converted.Length < bytes)
        {
            converted = new byte[bytes];
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float clamped = System.Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(converted.AsSpan(i * BytesPerSample), (short)MathF.Round(clamped * short.MaxValue));
        }

        stream.Write(converted, 0, bytes);
        dataLength += bytes;
    }

    /// <summary>Writes the lengths into the header and closes the file.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        long end = stream.Position;
        stream.Seek(start, SeekOrigin.Begin);
        stream.Write(Header(dataLength));
        stream.Seek(end, SeekOrigin.Begin);
        stream.Flush();
        if (ownsStream)
        {
            stream.Dispose();
        }
    }

    private byte[] Header(long data)
    {
        uint dataBytes = (uint)System.Math.Min(data, uint.MaxValue - HeaderLength);
        var header = new byte[HeaderLength];
        Span<byte> h = header;
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], dataBytes + HeaderLength - 8);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h[20..], 1); // PCM
        BinaryPrimitives.WriteUInt16LittleEndian(h[22..], 1); // one channel
        BinaryPrimitives.WriteUInt32LittleEndian(h[24..], (uint)SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h[28..], (uint)(SampleRate * BytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(h[32..], BytesPerSample);
        BinaryPrimitives.WriteUInt16LittleEndian(h[34..], (ushort)BitsPerSample);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], dataBytes);
        return header;
    }
}
