using System.Runtime.Intrinsics;

namespace Mosswick.Engine;

/// <summary>A feedback path that decays for ever ends in denormal numbers, on which many processors crawl.</summary>
internal static class Denormals
{
    private const float Bias = 1e-12f;

    /// <summary>Rounds what is far too small to hear to zero, without a branch.</summary>
    public static float Flush(float value) => value + Bias - Bias;

    /// <summary>The same, lane by lane.</summary>
    public static Vector128<float> Flush(Vector128<float> value) => value + Vector128.Create(Bias) - Vector128.Create(Bias);
}
