namespace Tekerlek.Game.Assistant;

/// <summary>
/// A text's length and a polynomial hash of it modulo the prime 2^61 − 1, with a base drawn at random for each
/// run, so that no text can be written to collide with another on purpose. The fingerprint of two texts one after
/// the other follows from theirs in time logarithmic in the second one's length.
/// </summary>
internal readonly record struct TextFingerprint(ulong Hash, int Length)
{
    private const ulong Modulus = (1UL << 61) - 1;

    private static readonly ulong Base = (ulong)Random.Shared.NextInt64(1L << 20, (long)Modulus - 1);

    public static TextFingerprint Empty => default;

    public static TextFingerprint Of(ReadOnlySpan<char> text) => Empty.Then(text);

    public TextFingerprint Then(ReadOnlySpan<char> text)
    {
        ulong hash = Hash;
        foreach (char c in text)
        {
            hash = Add(Multiply(hash, Base), c + 1UL);
        }

        return new TextFingerprint(hash, checked(Length + text.Length));
    }

    /// <summary>The fingerprint of this text followed by the one <paramref name="next"/> is of.</summary>
    public TextFingerprint Then(TextFingerprint next) =>
        new(Add(Multiply(Hash, Power(next.Length)), next.Hash), checked(Length + next.Length));

    private static ulong Power(int exponent)
    {
        ulong result = 1;
        for (ulong square = Base; exponent > 0; exponent >>= 1, square = Multiply(square, square))
        {
            if ((exponent & 1) != 0)
            {
                result = Multiply(result, square);
            }
        }

        return result;
    }

    private static ulong Add(ulong a, ulong b)
    {
        ulong sum = a + b;
        return sum >= Modulus ? sum - Modulus : sum;
    }

    private static ulong Multiply(ulong a, ulong b)
    {
        UInt128 product = (UInt128)a * b;

        // 2^61 ≡ 1: the high bits fold onto the low ones, twice to bring the sum below 2^61 + 1.
        ulong folded = ((ulong)product & Modulus) + (ulong)(product >> 61);
        folded = (folded & Modulus) + (folded >> 61);
        return folded >= Modulus ? folded - Modulus : folded;
    }
}
