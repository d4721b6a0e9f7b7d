/*
 * Checks single drum strokes by comparing the power in two bands or two moments of the same
 * stroke. Stroke renders half a second, and the tests cut out the stretch they need before
 * measuring it with Bands.
 */
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class DrumStrokeTests
{
    [Fact]
    public void A_kick_thuds_and_is_quiet_again_within_a_tenth_of_a_second()
    {
        var kick = Stroke(Drums.Kick);
        // The first 20 ms, set against the stretch from 100 to 200 ms.
        double thud = kick[..(SoundClip.SampleRate / 50)].Power(20, 100);
        double later = kick[(SoundClip.SampleRate / 10)..(SoundClip.SampleRate / 10 * 2)].Power(20, 100);

        Assert.True(Bands.Decibels(later, thud) < -20, $"the thud is only {Bands.Decibels(later, thud):F1} dB down after 0.1 s");
    }

    [Fact]
    public void A_kick_lets_its_beater_be_heard_on_a_small_speaker()
    {
        var kick = Stroke(Drums.Kick)[..(SoundClip.SampleRate / 10)];

        // The second band takes in the first, so the result cannot rise above 0 dB.
        double slap = Bands.Decibels(kick.Power(1000, 4000), kick.Power(20, 20_000));
        Assert.True(slap > -30, $"the beater lies {slap:F1} dB under the whole stroke");
    }

    [Theory]
    [InlineData("snare")]
    [InlineData("big snare")]
    [InlineData("field snare")]
    public void A_snare_rattles_below_ten_kilohertz_and_barely_hisses_above(string name)
    {
        var snare = Stroke(name switch
        {
            "snare" => Drums.Snare,
            "big snare" => Drums.BigSnare,
            _ => Drums.FieldSnare,
        });

        // Negative when the hiss is weaker: -18 dB is about a sixty-third of the rattle's power.
        double hiss = Bands.Decibels(snare.Power(10_000, 24_000), snare.Power(1000, 8000));
        Assert.True(hiss < -18, $"above 10 kHz lies only {hiss:F1} dB under the rattle");
    }

    /// <summary>The first half second of one stroke at a moderate velocity.</summary>
    private static float[] Stroke(Instrument drum) => new ScoreClip("test", 0, drum.Play("x"), bpm: 120).Listen(0, 0.5);
}
