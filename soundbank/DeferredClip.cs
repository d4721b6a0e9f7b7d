using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>
/// A built-in clip that knows its length before it is composed. Composing builds wave tables, which can take longer than a
/// frame, so loading a folder leaves it to <see cref="Prepare"/>, which a start calls on the frame thread.
/// </summary>
internal sealed class DeferredClip(ClipFolder folder, int index) : SoundClip(folder.Path, index)
{
    private readonly Lazy<ScoreClip> composed = new(() => Rehearsed(folder.Clip(index)));

    /// <summary>Set once composed. The card's thread reads only this: it never composes, nor waits for a job that does.</summary>
    private volatile ScoreClip? ready;

    public override double Frames { get; } = folder.Measures[index] * Score.BeatsPerMeasure * (60 / folder.Bpm) * SampleRate;

    public override double TailFrames => ready?.TailFrames ?? 0;

    public override void Prepare() => ready ??= composed.Value;

    /// <summary>Silent until prepared; every start prepares first, so nothing is heard of it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(in Playhead head, Span<float> left, Span<float> right)
    {
        if (ready is { } clip) clip.Render(head, left, right);
        else
        {
            left.Clear();
            right.Clear();
        }
    }

    /// <summary>Renders a first block, so that the audio thread never waits for the synthesis code to be compiled.</summary>
    private static ScoreClip Rehearsed(ScoreClip clip)
    {
        var head = new Playhead { Rate = 1, Memory = stackalloc byte[Playhead.MemorySize] };
        clip.Render(head, stackalloc float[MaxBlock], stackalloc float[MaxBlock]);
        return clip;
    }
}
