/*
 * Draws repeatable random numbers by hashing a seed with a running count of throws, so adding,
 * dropping or reordering a call changes the throws after it.
 */
using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>The composer's chance: the same seed gives the same throws on every run and every machine.</summary>
public sealed class Dice(int seed)
{
    private int throws;

    /// <summary>At least 0 and below 1.</summary>
    public double Next() => Fraction(seed, throws++);

    public int Below(int count) => (int)(Next() * count);

    public double Between(double low, double high) => low + Next() * (high - low);

    public bool Chance(double probability) => Next() < probability;

    /// <summary>
    /// Uses up one throw even when there is a single choice.
    /// </summary>
    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>
    /// The cast to uint puts negative hashes in the upper half: -1 gives just under 1, not a
    /// negative fraction.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static double Fraction(int seed, int index) => (uint)Hash(seed, index) / (double)(1L << 32);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Hash(int seed, int index)
    {
        ulong bits = ((ulong)(uint)seed << 32 | (uint)index) + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)(bits >> 32);
    }
}
