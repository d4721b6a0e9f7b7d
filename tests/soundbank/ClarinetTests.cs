/*
 * Checks a clarinet's low register by the levels of its first eight partials, where the odd ones
 * must tower over the even ones.
 */
using Mosswick.Soundbank;
using static Mosswick.Tests.Hearing;

namespace Mosswick.Tests;

public class ClarinetTests
{
    [Fact]
    public void A_low_clarinet_note_speaks_in_odd_partials_that_stay_strong_far_up()
    {
        const double D4 = 293.66;
        var sound = Note(Winds.Clarinet, 62, 1.5);
        // The leading 0 makes the index equal the partial's number. Partial 8 is measured as the
        // upper neighbour of 7.
        double[] level = [0, .. Enumerable.Range(1, 8).Select(h => Decibels(LevelAt(sound, h * D4, 0.8, 0.4)))];

        Assert.All(new[] { 3, 5, 7 }, odd => Assert.True(
            level[odd] > level[odd - 1] + 10 && level[odd] > level[odd + 1] + 10,
            $"partial {odd} stands {level[odd] - level[odd - 1]:0} and {level[odd] - level[odd + 1]:0} dB over its neighbours"));
        Assert.All(new[] { 5, 7 }, odd => Assert.True(level[odd] > level[1] - 10, $"partial {odd} is {level[1] - level[odd]:0} dB down"));
    }
}
