using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Soundbank;

/// <summary>Both channels of a run of sample frames.</summary>
internal readonly ref struct StereoSpan(Span<float> left, Span<float> right)
{
    public Span<float> Left { get; } = left;
    public Span<float> Right { get; } = right;
    public int Length => Left.Length;

    /// <summary>The channels' gains for a place between -1 and 1, at constant power and 1 in the centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Panned(double pan)
    {
        float place = (float)Math.Clamp(pan, -1, 1);
        return Vector2.SquareRoot(new Vector2(1 - place, 1 + place));
    }

    public StereoSpan Slice(int start, int length) => new(Left.Slice(start, length), Right.Slice(start, length));

    /// <summary>Copies both channels to the start of another span.</summary>
    public void CopyTo(StereoSpan other)
    {
        Left.CopyTo(other.Left);
        Right.CopyTo(other.Right);
    }

    public void Clear()
    {
        Left.Clear();
        Right.Clear();
    }

    /// <summary>Adds a mono signal whose level moves in a straight line across the block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> signal, float from, float to, Vector2 pan)
    {
        float slope = (to - from) / Length;
        var signals = MemoryMarshal.Cast<float, Vector<float>>(signal);
        var lefts = MemoryMarshal.Cast<float, Vector<float>>(Left);
        var rights = MemoryMarshal.Cast<float, Vector<float>>(Right);
        var levels = Vector.CreateSequence(from, slope);
        for (int i = 0; i < signals.Length; i++, levels += new Vector<float>(slope * Vector<float>.Count))
        {
            var sound = signals[i] * levels;
            lefts[i] += sound * pan.X;
            rights[i] += sound * pan.Y;
        }

        for (int i = signals.Length * Vector<float>.Count; i < signal.Length; i++)
        {
            float sound = signal[i] * (from + slope * i);
            Left[i] += sound * pan.X;
            Right[i] += sound * pan.Y;
        }
    }
}
