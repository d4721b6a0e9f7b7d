namespace Mosswick.Engine;

/// <summary>Uniform random numbers that repeat from a seed.</summary>
public sealed class SeededRandom(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>An integer in [0, count); 0 if that range is empty.</summary>
    public int Below(int count) => Between(0, count);

    /// <summary>An integer in [min, max); <paramref name="min"/> if that range is empty.</summary>
    public int Between(int min, int max) => max > min ? random.Next(min, max) : min;

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A number in [0, 1].</summary>
    public float Fraction() => (float)random.NextDouble();
}
