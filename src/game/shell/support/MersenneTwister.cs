/*
 * Produces a repeatable stream of 32-bit words from a seed: the same seed gives the same draws. A
 * constructor fills the state array mt and leaves mti at its end, so the first draw runs Twist,
 * which renews all 624 words at once. Each draw then takes the next word and scrambles its bits,
 * and the ranged methods scale that result. Every draw moves mti, so an instance shared between
 * threads would need a lock.
 */
namespace PseudoRandom;

/// <summary>The MT19937 generator.</summary>
public sealed class MersenneTwister
{
    private const int N = 624;
    private const int M = 397;
    private const uint MATRIX_A = 0x9908B0DF;
    private const uint UPPER_MASK = 0x80000000;
    private const uint LOWER_MASK = 0x7FFFFFFF;
    private const double WordRange = 4294967296;

    private readonly uint[] mt = new uint[N];
    private int mti;

    /// <summary>
    /// Only the low 32 bits of the seed count, so seeds that differ only above them give the same
    /// stream.
    /// </summary>
    public MersenneTwister(ulong s) => init_genrand((uint)s);

    public MersenneTwister(ulong[] key) => init_by_array(key);

    public MersenneTwister()
        : this([0x123, 0x234, 0x345, 0x456])
    {
    }

    public ulong genrand_uint32()
    {
        if (mti >= N)
        {
            Twist();
        }
        var word = mt[mti++];
        word ^= word >> 11;
        word ^= (word << 7) & 0x9D2C5680;
        word ^= (word << 15) & 0xEFC60000;
        return word ^ (word >> 18);
    }

    /// <summary>A whole number in [0, bound).</summary>
    public int genrand_N(int iN) => (int)Math.Floor(iN * genrand_real2());

    /// <summary>From 0 to 1, both included.</summary>
    public double genrand_real1() => genrand_uint32() / (WordRange - 1);

    /// <summary>A number in [0, 1).</summary>
    public double genrand_real2() => genrand_uint32() / WordRange;

    private void init_genrand(uint seed)
    {
        mt[0] = seed;
        for (mti = 1; mti < N; mti++)
        {
            mt[mti] = 1812433253 * Folded(mti - 1) + (uint)mti;
        }
    }

    /// <summary>
    /// The key needs at least one word, because its length is the divisor that wraps keyIndex.
    /// </summary>
    private void init_by_array(ulong[] key)
    {
        init_genrand(19650218);
        var at = 1;
        for (var step = 0; step < Math.Max(N, key.Length); step++)
        {
            var keyIndex = step % key.Length;
            Mix(1664525, (uint)key[keyIndex] + (uint)keyIndex);
        }
        for (var step = 1; step < N; step++)
        {
            // Adding the negated index as a uint subtracts it modulo 2^32: an index of 2 adds
            // 0xFFFFFFFE.
            Mix(1566083941, (uint)-at);
        }
        // One bit set for certain keeps the state from being all zero, from which Twist could only
        // make more zeros.
        mt[0] = UPPER_MASK;

        void Mix(uint multiplier, uint addend)
        {
            mt[at] = (mt[at] ^ (Folded(at - 1) * multiplier)) + addend;
            if (++at == N)
            {
                // Word 0 takes a copy of the last word so that index 1, mixed next, still has a
                // predecessor to fold in.
                mt[0] = mt[N - 1];
                at = 1;
            }
        }
    }

    private uint Folded(int index) => mt[index] ^ (mt[index] >> 30);

    private void Twist()
    {
        // The words are renewed in place and in order: from i = 227 on, (i + M) % N wraps to words
        // already renewed in this pass, so the order shapes the output.
        for (var i = 0; i < N; i++)
        {
            var joined = (mt[i] & UPPER_MASK) | (mt[(i + 1) % N] & LOWER_MASK);
            mt[i] = mt[(i + M) % N] ^ (joined >> 1) ^ ((joined & 1) * MATRIX_A);
        }
        mti = 0;
    }
}
