using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>
/// An overdriven guitar amplifier and its speaker. Notes are distorted together, which is what makes a fifth growl; the two
/// channels are distorted apart, like two takes.
/// </summary>
public sealed class Amplifier(float drive, double speakerHz)
{
    // A closed cabinet passes little below its lowest string, and its cone peaks where a guitar's bite is, then falls steeply.
    private const double TightHz = 75, ScoopHz = 500, BiteHz = 2400;
    private const float ScoopDepth = 0.3f, BiteBoost = 1.1f;

    private readonly Section tight = new(TightHz, 0.54f), tighter = new(TightHz, 1.31f), scoop = new(ScoopHz, 0.7f);
    private readonly Section bite = new(BiteHz, 1.2f), cone = new(speakerHz, 0.54f), edge = new(speakerHz, 1.31f);

    /// <summary>Adds the amplified input to the output.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Process(ref State memory, StereoSpan input, Vector2 gain, StereoSpan output)
    {
        var state = memory;
        var lastRoot = Vector2.SquareRoot(Vector2.One + state.Last * state.Last);
        for (int i = 0; i < input.Length; i++)
        {
            // The mean of x / sqrt(1 + x²) between two samples, which aliases far less than its value at one.
            var driven = new Vector2(input.Left[i], input.Right[i]) * drive;
            var root = Vector2.SquareRoot(Vector2.One + driven * driven);
            var sound = (driven + state.Last) / (root + lastRoot);
            (state.Last, lastRoot) = (driven, root);

            sound = tight.Split(ref state.Tight, sound).High;
            sound = tighter.Split(ref state.Tighter, sound).High;
            sound -= scoop.Split(ref state.Scoop, sound).Band * ScoopDepth;
            sound += bite.Split(ref state.Bite, sound).Band * BiteBoost;
            sound = cone.Split(ref state.Cone, sound).Low;
            sound = edge.Split(ref state.Edge, sound).Low * gain;
            output.Left[i] += sound.X;
            output.Right[i] += sound.Y;
        }
        memory = state;
    }

    internal struct State
    {
        public Vector2 Last;
        public (Vector2, Vector2) Tight, Tighter, Scoop, Bite, Cone, Edge;
    }

    /// <summary>A stereo state-variable filter whose state is kept by its caller.</summary>
    private readonly struct Section
    {
        private readonly float slope, damping, scale;

        public Section(double hz, float q)
        {
            slope = (float)Math.Tan(Math.PI * hz / SoundClip.SampleRate);
            damping = 1 / q;
            scale = 1 / (1 + slope * (slope + damping));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector2 Low, Vector2 Band, Vector2 High) Split(ref (Vector2 Band, Vector2 Low) state, Vector2 input)
        {
            var high = (input - state.Band * (slope + damping) - state.Low) * scale;
            var band = state.Band + high * slope;
            var low = state.Low + band * slope;
            state = (band + high * slope, low + band * slope);
            return (low, band * damping, high);
        }
    }
}
