using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Mosswick.Soundbank;

/// <summary>The innermost loop of the synthesis: reads a ladder of tables, four samples at a time.</summary>
internal static class TableReader
{
    /// <summary>The output is filled in whole groups of this many samples.</summary>
    public const int Group = 4;

    private const double FullTurn = 1L << 32;
    private const byte EvenLanes = 0b10_00_10_00, OddLanes = 0b11_01_11_01;

    /// <param name="turns">Passes through the table at the first sample and at sample <paramref name="count"/>.</param>
    /// <param name="brightness">The place on the ladder at the same two moments, from 0 to 1.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Read(
        float[][] tables, (double From, double To) turns, (float From, float To) brightness, int count, Span<float> output)
    {
        int top = tables.Length - 1;
        int rung = Math.Max(0, Math.Min((int)((brightness.From + brightness.To) / 2 * top), top - 1));
        float[] dark = tables[rung], bright = tables[Math.Min(rung + 1, top)];
        float blendStep = (brightness.To - brightness.From) * top / count;
        var blend = Vector128.CreateSequence(brightness.From * top - rung, blendStep);

        // The phase is a 32-bit fraction of a turn: its high bits are the index, so no read can leave the table.
        int shift = 32 - BitOperations.Log2((uint)dark.Length);
        uint phase = (uint)(long)((turns.From - Math.Floor(turns.From)) * FullTurn);
        uint step = (uint)(long)((turns.To - turns.From) / count * FullTurn);
        var phases = Vector128.CreateSequence(phase, step);
        var mask = Vector128.Create((1u << shift) - 1);
        float scale = 1f / (1u << shift);

        var groups = MemoryMarshal.Cast<float, Vector128<float>>(output)[..((count + Group - 1) / Group)];
        foreach (ref var group in groups)
        {
            var fraction = Vector128.ConvertToSingle((phases & mask).AsInt32()) * scale;
            uint a = phase >> shift, b = (phase + step) >> shift;
            uint c = (phase + 2 * step) >> shift, d = (phase + 3 * step) >> shift;
            var sound = Interpolate(dark, a, b, c, d, fraction);
            if (top > 0) sound += (Interpolate(bright, a, b, c, d, fraction) - sound) * blend;
            group = sound;

            phase += Group * step;
            phases += Vector128.Create(Group * step);
            blend += Vector128.Create(Group * blendStep);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Interpolate(float[] table, uint a, uint b, uint c, uint d, Vector128<float> fraction)
    {
        Vector128<ulong> first = Vector128.Create(Pair(table, a), Pair(table, b));
        Vector128<ulong> second = Vector128.Create(Pair(table, c), Pair(table, d));
        var here = Sse.IsSupported
            ? Sse.Shuffle(first.AsSingle(), second.AsSingle(), EvenLanes)
            : Vector128.Narrow(first, second).AsSingle();
        var next = Sse.IsSupported
            ? Sse.Shuffle(first.AsSingle(), second.AsSingle(), OddLanes)
            : Vector128.Narrow(first >> 32, second >> 32).AsSingle();
        return here + (next - here) * fraction;
    }

    /// <summary>A sample and its successor, fetched in one load.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(float[] table, uint index)
    {
        ref float sample = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(table), index);
        return Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<float, byte>(ref sample));
    }
}
