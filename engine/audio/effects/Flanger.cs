using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>
/// Adds a copy whose short delay sweeps slowly, evenly in pitch and a little apart on the two sides. The bass is kept out
/// of the copy, so the low end neither booms nor thins as the comb passes.
/// </summary>
internal sealed class Flanger
{
    private const float ShortestDelay = 0.0007f * SoundClip.SampleRate;
    private const float LongestDelay = 0.005f * SoundClip.SampleRate;
    private const float SweepsPerSecond = 0.15f;
    private const float StereoOffset = 0.08f;
    private const float Feedback = 0.5f;
    private const float CopyLevel = 0.7f;
    private const float BassCutoff = 150;

    private readonly Channel leftChannel = new();
    private readonly Channel rightChannel = new();
    private float phase;

    /// <summary>The root of the amount. It scales the way into the delay and the way out, so both ends fade.</summary>
    private Ramp depth;

    /// <summary>From 0, off, to 1.</summary>
    public float Amount { set => depth.To = MathF.Sqrt(Math.Clamp(value, 0, 1)); }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> left, Span<float> right)
    {
        if (depth.IsZero) return;
        if (depth.From == 0) Clear();

        var nextPhase = phase + SweepsPerSecond * left.Length / SoundClip.SampleRate;
        leftChannel.Process(left, depth, Sweep(phase, nextPhase));
        rightChannel.Process(right, depth, Sweep(phase + StereoOffset, nextPhase + StereoOffset));
        phase = nextPhase % 1;
        depth.Settle();
    }

    /// <summary>Forgets the past and jumps to the current setting.</summary>
    public void Reset()
    {
        depth.Settle();
        if (!depth.IsZero) Clear();
    }

    private void Clear()
    {
        leftChannel.Clear();
        rightChannel.Clear();
    }

    private static Ramp Sweep(float from, float to) => new(DelayAt(from)) { To = DelayAt(to) };

    private static float DelayAt(float phase) =>
        ShortestDelay * MathF.Pow(LongestDelay / ShortestDelay, 0.5f + 0.5f * MathF.Cos(MathF.Tau * phase));

    private sealed class Channel
    {
        private readonly DelayLine line = new((int)LongestDelay + 1);
        private OnePole bass = new(BassCutoff);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Process(Span<float> samples, Ramp depth, Ramp delay)
        {
            var makeUp = new Ramp(MakeUp(depth.From)) { To = MakeUp(depth.To) };
            for (var i = 0; i < samples.Length; i++)
            {
                var low = bass.Next(samples[i]);
                var high = samples[i] - low;
                var copy = line.Read(delay.At(i)) * depth.At(i);
                line.Write((high + copy * Feedback) * depth.At(i));
                samples[i] = low + (high + copy * CopyLevel) * makeUp.At(i);
            }
        }

        public void Clear()
        {
            line.Clear();
            bass.Reset();
        }

        /// <summary>Takes back the power that the copy and its repeats add.</summary>
        private static float MakeUp(float depth)
        {
            var (copy, repeat) = (CopyLevel * depth * depth, Feedback * depth * depth);
            return 1 / MathF.Sqrt(1 + copy * copy / (1 - repeat * repeat));
        }
    }
}
