namespace Mosswick.Tests;

/// <summary>A library of silent clips, for tests of what a player starts and when, whatever the built-in music is.</summary>
public sealed class FakeClips(Func<string, int> countOf, double seconds = 4) : IClipLibrary
{
    /// <summary>The same number of clips in every folder.</summary>
    public FakeClips(int count, double seconds = 4) : this(_ => count, seconds) { }

    public IReadOnlyList<SoundClip> Load(string folder) =>
        [.. Enumerable.Range(0, countOf(folder)).Select(index => new Silence(folder, index, seconds))];

    private sealed class Silence(string folder, int index, double seconds) : SoundClip(folder, index)
    {
        public override double Frames => seconds * SampleRate;

        public override void Render(in Playhead head, Span<float> left, Span<float> right)
        {
            left.Clear();
            right.Clear();
        }
    }
}
