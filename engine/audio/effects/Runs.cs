using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Mosswick.Engine;

/// <summary>What the effects do to whole runs of samples, a vector at a time, with the same rounding as one by one.</summary>
internal static class Runs
{
    private static readonly int Width = Vector128<float>.Count;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var i = 0;
        for (; i + Width <= source.Length; i += Width) (Vector128.Create(target[i..]) + Vector128.Create(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++) target[i] += source[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Flushed(ReadOnlySpan<float> source, Span<float> target)
    {
        var i = 0;
        for (; i + Width <= source.Length; i += Width) Denormals.Flush(Vector128.Create(source[i..])).CopyTo(target[i..]);
        for (; i < source.Length; i++) target[i] = Denormals.Flush(source[i]);
    }
}
