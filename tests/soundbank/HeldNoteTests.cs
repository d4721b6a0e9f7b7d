/*
 * Listens to solo violin and cello notes for a colour that moves with the vibrato, for the same
 * sound when playback starts in mid-note, and for rendering that allocates nothing. The vibrato
 * test first tracks the pitch at each moment, then measures every partial where that pitch puts
 * it, and correlates the partial's share with the pitch. The other two tests compare or count what
 * a score clip does when driven block by block from different positions.
 */
using Mosswick.Soundbank;
using static Mosswick.Tests.Hearing;

namespace Mosswick.Tests;

public class HeldNoteTests
{
    public static TheoryData<string, int, double> Soloists => new() { { "violin", 62, 587.33 }, { "cello", 62, 146.83 } };

    [Theory]
    [MemberData(nameof(Soloists))]
    public void As_the_vibrato_carries_a_bowed_note_across_its_body_some_partials_grow_and_others_fade(
        string name, int pitch, double hz)
    {
        var sound = Note(name == "violin" ? Strings.Violin : Strings.Cello, pitch, 3);
        double[] moments = Moments(1.0, 2.8);
        double[] cents = [.. moments.Select(at => CentsAt(sound, hz, at))];

        // Each partial's level against the whole tone's, so that the bow's pressure, which moves them all, does not count.
        var shares = Enumerable.Range(1, 8).Select(h => moments.Select((at, n) =>
        {
            // The partial is followed as the pitch moves: with the violin 10 cents sharp, the
            // third is read at about 1772 Hz instead of 1762. A fixed frequency would mistake the
            // vibrato itself for a loss of level.
            double partialHz = h * hz * double.Exp2(cents[n] / 1200);
            double whole = Enumerable.Range(1, 8).Sum(k => Math.Pow(LevelAt(sound, k * partialHz / h, at), 2));
            return Decibels(LevelAt(sound, partialHz, at)) - 10 * Math.Log10(whole);
        }).ToArray()).ToArray();
        var following = shares.Select(share => Correlation(share, cents)).ToArray();

        Assert.True(following.Count(r => r > 0.3) >= 2, $"rising with the pitch: {string.Join(", ", following.Select(r => $"{r:0.00}"))}");
        Assert.True(following.Count(r => r < -0.3) >= 2, $"falling with it: {string.Join(", ", following.Select(r => $"{r:0.00}"))}");
        // Index 4 of eight ascending spreads is the fifth smallest, so at least four partials must
        // pass one decibel.
        Assert.True(shares.Select(Spread).Order().ElementAt(4) > 1, "half the partials move by more than a decibel");
    }

    [Fact]
    public void A_soloist_picked_up_in_the_middle_of_a_note_sounds_as_if_it_had_played_throughout()
    {
        var score = new Score(8, [new Note(0, 6, 62) { Instrument = Strings.Violin }, new Note(1, 5, 50) { Instrument = Strings.Cello }]);
        var clip = new ScoreClip("test", 0, score, bpm: 120);
        // Dropping the first 1.5 s leaves 0.1 s, enough to cover each index of the 0.09 s that is
        // resumed.
        float[] throughout = clip.Listen(0, 1.6)[(int)(1.5 * SoundClip.SampleRate)..], resumed = clip.Listen(1.5, 0.09);

        Assert.All(Enumerable.Range(0, resumed.Length), i => Assert.Equal(throughout[i], resumed[i], 0.002));
    }

    [Fact]
    public void A_soloist_s_swaying_body_allocates_nothing_as_it_plays()
    {
        var score = new Score(8, [new Note(0, 6, 62) { Instrument = Strings.Violin }, new Note(2, 5, 50) { Instrument = Strings.Cello }]);
        var clip = new ScoreClip("test", 0, score, bpm: 120);
        // Played before the counter is read, because Listen allocates its result and first use may
        // set things up.
        clip.Listen(0, 0.01, loop: true);
        Span<float> left = stackalloc float[SoundClip.MaxBlock], right = stackalloc float[SoundClip.MaxBlock];
        Span<byte> memory = stackalloc byte[Playhead.MemorySize];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int at = 0; at < clip.Frames; at += left.Length)
            clip.Render(new Playhead { Position = at, Rate = 1, Loop = true, Continues = at > 0, Memory = memory }, left, right);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Pearson's coefficient, from -1 to 1. A series without any deviation gives NaN, which passes
    /// neither threshold.
    /// </summary>
    private static double Correlation(double[] a, double[] b)
    {
        double meanA = a.Average(), meanB = b.Average();
        double ab = a.Zip(b, (x, y) => (x - meanA) * (y - meanB)).Sum();
        return ab / Math.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)) * b.Sum(y => (y - meanB) * (y - meanB)));
    }

    private static double Spread(double[] decibels)
    {
        double mean = decibels.Average();
        return Math.Sqrt(decibels.Average(value => (value - mean) * (value - mean)));
    }
}
