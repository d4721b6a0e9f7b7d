namespace Mosswick.Tests;

/// <summary>Plays a clip without a mixer.</summary>
internal static class Listening
{
    /// <summary>The left channel of a stretch of the clip, from a second of its own time.</summary>
    public static float[] Listen(this SoundClip clip, double from, double seconds, double rate = 1, bool loop = false)
    {
        var left = new float[(int)(seconds * SoundClip.SampleRate)];
        Span<float> right = stackalloc float[SoundClip.MaxBlock];
        Span<byte> memory = stackalloc byte[Playhead.MemorySize];
        for (int at = 0; at < left.Length; at += SoundClip.MaxBlock)
        {
            int count = Math.Min(SoundClip.MaxBlock, left.Length - at);
            var head = new Playhead
            {
                Position = from * SoundClip.SampleRate + at * rate,
                Rate = rate,
                Loop = loop,
                Continues = at > 0,
                Memory = memory,
            };
            clip.Render(head, left.AsSpan(at, count), right[..count]);
        }
        return left;
    }
}
