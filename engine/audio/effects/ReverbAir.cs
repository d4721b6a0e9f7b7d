using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Mosswick.Engine;

/// <summary>
/// What the air takes from the reverb's lines on each round: a one-pole low-pass on every line, and then the line's gain. The
/// lines pass four abreast, so that four filters run side by side instead of each waiting on its own last sample.
/// </summary>
internal sealed class ReverbAir(float cutoff, float[] gains)
{
    private const int Abreast = 4;

    private readonly Vector128<float> pull = Vector128.Create(OnePole.PullOf(cutoff));
    private readonly Vector128<float>[] levels = new Vector128<float>[gains.Length / Abreast];

    /// <param name="blocks">One block for each gain, filtered in place.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(float[][] blocks)
    {
        for (var rank = 0; rank < levels.Length; rank++)
        {
            var first = rank * Abreast;
            var (a, b, c, d) = (blocks[first], blocks[first + 1], blocks[first + 2], blocks[first + 3]);
            var gain = Vector128.Create(gains.AsSpan(first, Abreast));
            var level = levels[rank];
            for (var i = 0; i < a.Length; i++)
            {
                level = Denormals.Flush(level + (Vector128.Create(a[i], b[i], c[i], d[i]) - level) * pull);
                var sound = level * gain;
                (a[i], b[i], c[i], d[i]) = (sound.GetElement(0), sound.GetElement(1), sound.GetElement(2), sound.GetElement(3));
            }
            levels[rank] = level;
        }
    }

    public void Reset() => Array.Clear(levels);
}
