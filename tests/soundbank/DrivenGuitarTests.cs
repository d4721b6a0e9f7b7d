/*
 * Checks the driven guitars by spectrum and by how their two channels agree. Render plays a score
 * block by block in stereo from a chosen time. One test folds the result to mono and compares
 * bands, while the other follows the channels' common share through time and has Unsteadiness
 * measure how far it strays from a trend.
 */
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class DrivenGuitarTests
{
    private static readonly Scale Key = Scale.Minor("F#");

    [Fact]
    public void A_power_chord_has_its_weight_in_the_bite_and_none_below_its_lowest_string()
    {
        var chord = Render(Key.Tune("1+5+8 - - -").On(Electric.Distorted), 0.1, 1.5);
        var heard = Mono(chord);

        double bite = heard.Power(1000, 4000), body = heard.Power(20, 500), rumble = heard.Power(20, 60);
        // The bite is compared with the body directly, the rumble as decibels under the bite, so
        // neither depends on how loud the chord is.
        Assert.True(bite > body, $"the bite stands {Bands.Decibels(bite, body):F1} dB against the body");
        Assert.True(Bands.Decibels(rumble, bite) < -30, $"below the lowest string is only {Bands.Decibels(rumble, bite):F1} dB down");
    }

    [Theory]
    [InlineData("distorted")]
    [InlineData("crunch")]
    public void Two_takes_of_a_held_chord_keep_their_blend_without_phasing(string name)
    {
        // Attributes take constants only, so the guitar comes in by name.
        var guitar = name == "distorted" ? Electric.Distorted : Electric.Crunch;
        var (left, right) = Render(Key.Tune("1 - - - | - - - -").On(guitar), 0.5, 3);

        // The share of the sound that is common to both sides, as a mono speaker gives it, a tenth of a second at a time.
        int window = SoundClip.SampleRate / 10;
        var shares = Enumerable.Range(0, left.Length / window).Select(n =>
        {
            double common = 0, both = 0;
            for (int i = n * window; i < (n + 1) * window; i++)
            {
                // Equal sides give a share of 1, opposite sides 0, and unrelated ones of equal
                // power about 0.5. Two takes that phase would make the share swing between such
                // values.
                common += (left[i] + right[i]) * (left[i] + right[i]) / 2;
                both += left[i] * left[i] + right[i] * right[i];
            }
            return common / both;
        }).ToList();

        // The blend may drift as the note fades and the amplifier eases, but it must not come and go.
        double swing = Unsteadiness(shares);
        Assert.True(swing < 0.1, $"the mono share wavers by {swing:F2} about its trend");
    }

    /// <summary>The widest distance of a series from the straight line that fits it best.</summary>
    private static double Unsteadiness(List<double> series)
    {
        double meanX = (series.Count - 1) / 2.0, meanY = series.Average();
        // The slope of the least-squares line, which passes through the two means.
        double slope = series.Select((y, x) => (x - meanX) * (y - meanY)).Sum()
            / series.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        // Doubled, to give the full width of the swing: a share going between 0.45 and 0.55 about
        // a level trend gives 0.1.
        return series.Select((y, x) => Math.Abs(y - meanY - slope * (x - meanX))).Max() * 2;
    }

    /// <summary>
    /// A plain sum, not halved; the factor drops out when bands of the same sound are compared.
    /// </summary>
    private static float[] Mono((float[] Left, float[] Right) sound) => [.. sound.Left.Zip(sound.Right, (l, r) => l + r)];

    private static (float[] Left, float[] Right) Render(Score score, double from, double seconds)
    {
        var clip = new ScoreClip("test", 0, score, bpm: 120);
        var left = new float[(int)(seconds * SoundClip.SampleRate)];
        var right = new float[left.Length];
        // One memory serves all the blocks. Continues is false for the first and true afterwards,
        // so a block can carry on from what the one before it left there.
        var memory = new byte[Playhead.MemorySize];
        for (int at = 0; at < left.Length; at += SoundClip.MaxBlock)
        {
            // The last block is shorter when the length is not a multiple of MaxBlock.
            int count = Math.Min(SoundClip.MaxBlock, left.Length - at);
            var head = new Playhead
            {
                Position = from * SoundClip.SampleRate + at, Rate = 1, Continues = at > 0, Memory = memory,
            };
            clip.Render(head, left.AsSpan(at, count), right.AsSpan(at, count));
        }
        return (left, right);
    }
}
