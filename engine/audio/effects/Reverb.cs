using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>
/// A room: the first echoes from its walls, and then a feedback delay network for the tail. The sound is smeared by all-pass
/// filters and then circles through delay lines that are mixed into one another on every round, losing its highs first.
/// Each side hears its own lines, so the tail of even a centred sound surrounds the listener. It sleeps once it has died away.
/// </summary>
internal sealed class Reverb
{
    private const int LineCount = 16;
    private const int LinesPerSide = LineCount / 2;
    private const float Silence = 1e-6f;
    private const float AirCutoff = 9000;
    private const float LongestToShortestLine = 3.3f;

    /// <summary>How far each line's length drifts, so that a held note does not sit on a resonance.</summary>
    private const float SweepFrames = 7;

    /// <summary>Keeps the mixing of the lines from changing their power: 1 / √16.</summary>
    private const float MixingScale = 0.25f;

    private readonly Line[] lines = new Line[LineCount];
    private readonly float[][] blocks;
    private readonly ReverbAir air;
    private readonly ReverbInput leftInput, rightInput;
    private readonly EarlyReflections early;
    private readonly float wetGain, earlyGain;
    private readonly int blocksToDrain;
    private int blocksLeft;

    public Reverb(Room room)
    {
        var size = Math.Clamp(room.Size, 0, 1);
        var decaySeconds = Between(0.4f, 6, size);
        var shortest = Between(0.011f, 0.043f, size) * SoundClip.SampleRate;
        var longest = LongestToShortestLine * shortest;
        for (var i = 0; i < LineCount; i++)
        {
            // Steps of 7 deal short and long lines to both sides.
            var rank = i * 7 % LineCount / (LineCount - 1f);
            lines[i] = new Line(Between(shortest, longest, rank), decaySeconds, sweepsPerSecond: Between(0.3f, 0.9f, rank));
        }
        blocks = [.. lines.Select(line => line.Block)];
        air = new ReverbAir(AirCutoff, [.. lines.Select(line => line.Gain)]);

        var preDelay = (int)(Between(0.003f, 0.015f, size) * SoundClip.SampleRate);
        leftInput = new ReverbInput(preDelay, stretch: Between(0.6f, 1.5f, size));
        rightInput = new ReverbInput(preDelay, stretch: Between(0.67f, 1.63f, size));

        // The nearer walls of a small room give more of its sound; a large one is mostly tail.
        var earlyShare = float.Lerp(0.75f, 0.45f, size);
        early = new EarlyReflections(span: float.Lerp(0.012f, 0.05f, size));
        var mix = Math.Clamp(room.Mix, 0, 1);
        earlyGain = mix * MathF.Sqrt(earlyShare);

        // A longer decay piles up more power; this makes the mix mean the same in every room.
        var kept = lines.Average(line => line.Gain * line.Gain);
        wetGain = mix * MathF.Sqrt((1 - earlyShare) * (1 - kept) / kept / LinesPerSide);
        blocksToDrain = (int)(2 * (preDelay + longest + early.Frames)) / Mixer.BlockFrames;
    }

    /// <summary>Adds the reverb to one block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> left, Span<float> right)
    {
        if (Peak.Of(left, right) > Silence) blocksLeft = blocksToDrain;
        if (blocksLeft == 0) return;

        leftInput.Take(left);
        rightInput.Take(right);
        early.Take(left, right);
        Runs.AddScaled(early.Left, left, earlyGain);
        Runs.AddScaled(early.Right, right, earlyGain);
        foreach (var line in lines) line.Read();
        air.Process(blocks);
        for (var i = 0; i < LineCount; i++)
            Runs.AddScaled(lines[i].Block, (i & 2) == 0 ? left : right, (i & 4) == 0 ? wetGain : -wetGain);
        MixLines();
        for (var i = 0; i < LineCount; i++) lines[i].Write(i % 2 == 0 ? leftInput.Block : rightInput.Block);

        if (Peak.Of(left, right) > Silence) blocksLeft = blocksToDrain;
        else if (blocksLeft == 1) Reset();
        else blocksLeft--;
    }

    public void Reset()
    {
        if (blocksLeft == 0) return;
        blocksLeft = 0;
        foreach (var line in lines) line.Clear();
        air.Reset();
        early.Clear();
        leftInput.Clear();
        rightInput.Clear();
    }

    /// <summary>A Hadamard transform, which spreads every line evenly over all of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MixLines()
    {
        for (var distance = 1; distance < LineCount; distance *= 2)
        {
            for (var i = 0; i < LineCount; i++)
            {
                if ((i & distance) != 0) continue;
                Span<Vector128<float>> a = Vectors(lines[i].Block), b = Vectors(lines[i + distance].Block);
                for (var n = 0; n < a.Length; n++) (a[n], b[n]) = (a[n] + b[n], a[n] - b[n]);
            }
        }
    }

    /// <summary>A block as vectors: it is a whole number of them.</summary>
    private static Span<Vector128<float>> Vectors(Span<float> block) => MemoryMarshal.Cast<float, Vector128<float>>(block);

    private static float Between(float least, float most, float share) => least * MathF.Pow(most / least, share);

    /// <summary>Longer than a block, so a whole block can be read before it is written.</summary>
    private sealed class Line(float length, float decaySeconds, float sweepsPerSecond)
    {
        private readonly DelayLine delay = new((int)(length + SweepFrames) + 1);
        private Ramp sweep = new(length);
        private float phase;

        public float Gain { get; } = MathF.Pow(0.001f, length / SoundClip.SampleRate / decaySeconds);
        public float[] Block { get; } = new float[Mixer.BlockFrames];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Read()
        {
            phase = (phase + sweepsPerSecond * Mixer.BlockFrames / SoundClip.SampleRate) % 1;
            sweep.To = length + SweepFrames * MathF.Sin(MathF.Tau * phase);
            delay.ReadGliding(sweep, Block);
            sweep.Settle();
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Write(float[] input)
        {
            Span<Vector128<float>> fed = Vectors(Block), from = Vectors(input);
            for (var i = 0; i < fed.Length; i++) fed[i] = fed[i] * MixingScale + from[i];
            delay.Write(Block);
        }

        public void Clear() => delay.Clear();
    }
}
