namespace Mosswick.Soundbank;

/// <summary>
/// A built-in clip that knows its length before it is composed. Composing builds wave tables, which can take longer than a
/// frame, so loading a folder leaves it to <see cref="Prepare"/>.
/// </summary>
internal sealed class DeferredClip(ClipFolder folder, int index) : SoundClip(folder.Path, index)
{
    private readonly Lazy<ScoreClip> composed = new(() => Rehearsed(folder.Clip(index)));

    public override double Frames { get; } = folder.Measures[index] * Score.BeatsPerMeasure * (60 / folder.Bpm) * SampleRate;

    public override double TailFrames => composed.Value.TailFrames;

    public override void Prepare() => _ = composed.Value;

    public override void Render(in Playhead head, Span<float> left, Span<float> right) =>
        composed.Value.Render(head, left, right);

    /// <summary>Renders a first block, so that the audio thread never waits for the synthesis code to be compiled.</summary>
    private static ScoreClip Rehearsed(ScoreClip clip)
    {
        var head = new Playhead { Rate = 1, Memory = stackalloc byte[Playhead.MemorySize] };
        clip.Render(head, stackalloc float[MaxBlock], stackalloc float[MaxBlock]);
        return clip;
    }
}
