using System.Numerics;

namespace Tekerlek.TestSupport;

/// <summary>What a stretch of recorded sound holds, measured as an ear would judge it: how loud, how high, in which band, how regular.</summary>
public static class SoundMeasure
{
    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples)
        {
            sum += s * s;
        }

        return samples.Length == 0 ? 0 : Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The power spectrum of the stretch (Hann window, cut to a power of two), one bin per SampleRate ÷ N Hz.</summary>
    public static double[] Spectrum(ReadOnlySpan<float> samples)
    {
        int n = 1;
        while (n * 2 <= samples.Length)
        {
            n *= 2;
        }

        var bins = new Complex[n];
        for (int i = 0; i < n; i++)
        {
            double window = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (n - 1)));
            bins[i] = samples[i] * window;
        }

        Fft(bins);
        var power = new double[n / 2];
        for (int i = 0; i < power.Length; i++)
        {
            power[i] = bins[i].Magnitude * bins[i].Magnitude;
        }

        return power;
    }

    /// <summary>The share of the stretch's power between <paramref name="lowHz"/> and <paramref name="highHz"/>.</summary>
    public static double BandShare(ReadOnlySpan<float> samples, int sampleRate, double lowHz, double highHz)
    {
        double[] power = Spectrum(samples);
        double hzPerBin = sampleRate / 2.0 / power.Length;
        double band = 0;
        double all = 0;
        for (int i = 1; i < power.Length; i++)
        {
            double hz = i * hzPerBin;
            all += power[i];
            band += hz >= lowHz && hz <= highHz ? power[i] : 0;
        }

        return all > 0 ? band / all : 0;
    }

    /// <summary>The power-weighted mean frequency between the two limits: it moves with the pitch of a note whatever its harmonics.</summary>
    public static double CentroidHz(ReadOnlySpan<float> samples, int sampleRate, double lowHz, double highHz)
    {
        double[] power = Spectrum(samples);
        double hzPerBin = sampleRate / 2.0 / power.Length;
        double weighted = 0;
        double sum = 0;
        for (int i = (int)(lowHz / hzPerBin); i <= Math.Min(power.Length - 1, (int)(highHz / hzPerBin)); i++)
        {
            weighted += i * hzPerBin * power[i];
            sum += power[i];
        }

        return sum > 0 ? weighted / sum : 0;
    }

    /// <summary>The loudest frequency between the two limits.</summary>
    public static double PeakHz(ReadOnlySpan<float> samples, int sampleRate, double lowHz, double highHz)
    {
        double[] power = Spectrum(samples);
        double hzPerBin = sampleRate / 2.0 / power.Length;
        int best = (int)(lowHz / hzPerBin);
        for (int i = best; i <= Math.Min(power.Length - 1, (int)(highHz / hzPerBin)); i++)
        {
            best = power[i] > power[best] ? i : best;
        }

        return best * hzPerBin;
    }

    /// <summary>
    /// How alike the sound is to itself <paramref name="lagSeconds"/> later (1 the same, 0 unrelated): a tune that
    /// loops comes back to itself after its length.
    /// </summary>
    public static double Correlation(ReadOnlySpan<float> samples, int sampleRate, double lagSeconds)
    {
        int lag = (int)Math.Round(lagSeconds * sampleRate);
        int count = samples.Length - lag;
        double cross = 0;
        double a = 0;
        double b = 0;
        for (int i = 0; i < count; i++)
        {
            cross += samples[i] * samples[i + lag];
            a += samples[i] * samples[i];
            b += samples[i + lag] * samples[i + lag];
        }

        return a > 0 && b > 0 ? cross / Math.Sqrt(a * b) : 0;
    }

    private static void Fft(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            Complex step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                Complex turn = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    Complex even = data[start + k];
                    Complex odd = data[start + k + (length / 2)] * turn;
                    data[start + k] = even + odd;
                    data[start + k + (length / 2)] = even - odd;
                    turn *= step;
                }
            }
        }
    }
}
