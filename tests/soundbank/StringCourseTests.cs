/*
 * Compares the peak of a lute note with that of the same lute stripped of its right-hand strings,
 * to show that the doubled strings start in phase.
 */
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class StringCourseTests
{
    private static readonly Scale Key = Scale.Minor("A");

    [Fact]
    public void The_strings_of_a_course_start_together_so_the_pluck_is_as_loud_as_one_string()
    {
        // Works on a copy, keeping the oscillators panned to the centre or the left.
        var one = Plucked.Lute with
        {
            Oscillators = [.. Plucked.Lute.Oscillators.Where(oscillator => oscillator.Pan <= 0)],
        };
        float course = Loudest(Plucked.Lute), alone = Loudest(one);

        // Two strings at half the level each, in phase at the pluck: no louder and no softer than one string at full level.
        Assert.InRange(course / alone, 0.8, 1.25);

        // Adds the channels before taking the peak, so strings on opposite sides meet as in a mono
        // mix, and would cancel if they started out of phase.
        float Loudest(Instrument instrument)
        {
            var (left, right) = Stereo(new ScoreClip("test", 0, Key.Tune("1 - - -").On(instrument), bpm: 120), 0.2);
            return left.Zip(right, (l, r) => Math.Abs(l + r)).Max();
        }
    }

    private static (float[] Left, float[] Right) Stereo(SoundClip clip, double seconds)
    {
        var left = new float[(int)(seconds * SoundClip.SampleRate)];
        var right = new float[left.Length];
        Span<byte> memory = stackalloc byte[Playhead.MemorySize];
        for (int at = 0; at < left.Length; at += SoundClip.MaxBlock)
        {
            int count = Math.Min(SoundClip.MaxBlock, left.Length - at);
            // Only the first block starts afresh; later ones carry on from the state in memory.
            var head = new Playhead { Position = at, Rate = 1, Continues = at > 0, Memory = memory };
            clip.Render(head, left.AsSpan(at, count), right.AsSpan(at, count));
        }
        return (left, right);
    }
}
