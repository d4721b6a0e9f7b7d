namespace Mosswick.Soundbank;

/// <summary>
/// A built-in clip that knows its length before it is composed. Composing builds wave tables, which can take longer than a
/// frame, so loading a folder leaves it to <see cref="Prepare"/>.
/// </summary>
internal sealed class DeferredClip(ClipFolder folder, int index) : SoundClip(folder.Path, index)
{
    private readonly Lazy<ScoreClip> composed = new(() => folder.Clip(index));

    public override double Frames { get; } = folder.Measures[index] * Score.BeatsPerMeasure * (60 / folder.Bpm) * SampleRate;

    public override double TailFrames => composed.Value.TailFrames;

    public override void Prepare() => _ = composed.Value;

    public override void Render(in Playhead head, Span<float> left, Span<float> right) =>
        composed.Value.Render(head, left, right);
}
