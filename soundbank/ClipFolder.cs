namespace Mosswick.Soundbank;

/// <summary>A folder of the built-in library. Nothing in it is composed until it is asked for.</summary>
/// <param name="Measures">The length of each clip, in order.</param>
/// <param name="Compose">The score of the clip at an index.</param>
public sealed record ClipFolder(string Path, double Bpm, IReadOnlyList<double> Measures, Func<int, Score> Compose)
{
    public int Count => Measures.Count;

    public SoundClip[] Load() => [.. Enumerable.Range(0, Count).Select(index => new DeferredClip(this, index))];

    /// <summary>Composes one clip.</summary>
    public ScoreClip Clip(int index) => new(Path, index, Compose(index), Bpm);
}
