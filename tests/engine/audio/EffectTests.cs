/*
 * Measures the mixer's effects, limiter and rooms by playing known tones or noise through them and
 * analysing what comes out. Most tests loop a clip through the group "Lead", whose level and
 * effects are set by parameters named after it. HearSettled first lets a change take hold, so it
 * suits steady states; tests of first samples, clicks and decay use Hear.
 */
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

public class EffectTests
{
    private readonly AudioRig rig = new();

    /// <summary>
    /// Half of full scale at -6 dB is 0.5 × 0.501, and at -40 dB 0.5 × 0.01. At -80 dB the output
    /// must be exactly zero, and values that are not finite leave the level as it was.
    /// </summary>
    [Theory]
    [InlineData(-6, 0.2506)]
    [InlineData(-40, 0.005)]
    [InlineData(-80, 0)]
    [InlineData(float.NaN, 0.5)]
    [InlineData(float.PositiveInfinity, 0.5)]
    public void A_level_is_in_decibels_and_holds_from_the_first_sample(float level, double expected)
    {
        rig.StartThroughEffects(Clip(Steady(0.5f))).Set("Lead", level);
        Assert.All(rig.Hear(0.02)[Mixer.Latency..], sample => Assert.Equal(expected, sample, expected / 1000));
    }

    [Fact]
    public void Quiet_sound_passes_effects_at_rest_and_the_limiter_bit_for_bit()
    {
        // The peak of 0.88 lies just under the limiter's ceiling of -1 dB, about 0.891, so the
        // limiter has no cause to act.
        var noise = Noise(0.88f);
        var mixer = rig.StartThroughEffects(Clip(noise));
        foreach (var effect in (string[])["Lead_filter", "Lead_flange", "Lead_disto"]) mixer.Set(effect, 0.5f);
        mixer.Set("Lead", 12);
        rig.Hear(1);

        // The effects were in use for a second and are now put back to rest; what they held must
        // fade completely for the samples to match exactly.
        foreach (var control in (string[])["Lead", "Lead_flange", "Lead_disto"]) mixer.Set(control, 0);
        mixer.Set("Lead_filter", 22_000);
        rig.Hear(2);
        Assert.Equal(noise[..^Mixer.Latency], rig.Hear(1)[Mixer.Latency..]);
    }

    /// <summary>
    /// At the cutoff the loss is 3 dB; 2000 Hz is two octaves above 500, so it loses about 24. A
    /// cutoff of 0 acts as 20 Hz: 200 Hz is ten times that and loses 40 dB.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 0)]
    [InlineData(1000, 1000, -3)]
    [InlineData(500, 2000, -24.2)]
    [InlineData(12_000, 12_000, -3)]
    [InlineData(0, 200, -40)]
    public void The_low_pass_falls_by_12_dB_an_octave_from_a_cutoff_in_the_audible_range(float cutoff, double hertz, double gain)
    {
        rig.StartThroughEffects(Clip(Sine(hertz))).Set("Lead_filter", cutoff);
        Assert.Equal(gain, Decibels(rig.HearSettled().LevelAt(hertz) / 0.25), 0.2);
    }

    [Theory]
    [InlineData("Lead", -100, 0)]
    [InlineData("Lead_filter", -500, 25_000)]
    [InlineData("Lead_flange", -1, 2)]
    [InlineData("Lead_disto", -1, 2)]
    public void A_parameter_thrown_about_and_beyond_its_range_makes_no_click(string name, float least, float most)
    {
        var mixer = rig.StartThroughEffects(Clip(Sine(47)));
        var random = new Random(1);
        float[] shares = [0, 0.03f, 0.4f, 0.5f, 1, float.NaN];
        // Each frame jumps to a random point of the range, or to NaN. The lower bound on the peak
        // makes sure the tone is still heard rather than muted.
        var heard = rig.Hear(5, _ => mixer.Set(name, float.Lerp(least, most, shares[random.Next(shares.Length)])));
        Assert.InRange(heard.Peak(), 0.2, 0.4);
        Assert.InRange(heard.LargestStep(), 0, 0.025);
    }

    [Theory]
    [InlineData(0.03, 0.9f)]
    [InlineData(0.15, 0.3f)]
    [InlineData(0.7, 0.9f)]
    public void Distortion_adds_overtones_and_keeps_the_level(double level, float amount)
    {
        rig.StartThroughEffects(Clip(Sine(220, level))).Set("Lead_disto", amount);
        var heard = rig.HearSettled();
        // 660 Hz is the third harmonic of 220, so its level against the fundamental measures the
        // distortion.
        Assert.InRange(Decibels(heard.LevelAt(660) / heard.LevelAt(220)), -30, -9);
        Assert.Equal(0, Decibels(heard.Rms() / Sine(220, level).Rms()), 0.5);
    }

    [Theory]
    [InlineData(2000, 10, 30)]
    [InlineData(50, 0, 3)]
    public void The_flanger_sweeps_notches_over_the_highs_and_spares_the_bass(double hertz, double leastSwing, double mostSwing)
    {
        rig.StartThroughEffects(Clip(Sine(hertz))).Set("Lead_flange", 1);
        var heard = rig.Hear(7);
        // 960 frames are 20 ms: one cycle at 50 Hz and forty at 2000. Whole cycles keep a steady
        // tone's level equal from chunk to chunk, and the first chunk is dropped because it holds
        // the start.
        var levels = heard.Chunk(960).Skip(1).Select(cycle => cycle.Rms()).ToList();
        Assert.InRange(Decibels(levels.Max() / levels.Min()), leastSwing, mostSwing);
        Assert.Equal(0, Decibels(heard.Rms() / Sine(hertz).Rms()), 2.0);
    }

    [Fact]
    public void The_limiter_holds_any_mix_under_the_ceiling_without_distorting_it()
    {
        // An amplitude of 4 is far above full scale, so the limiter works all the time.
        var source = rig.StartLoop(Clip(Sine(50, 4)));
        var bass = rig.HearSettled();
        Assert.InRange(Decibels(bass.Peak()), -1.1, -1);
        Assert.True(bass.ImpurityAround(50) < -60);

        var burst = Clip(Noise(100, 0.003));
        // Every 23rd frame adds a very loud burst of 3 ms, each with more gain than the one
        // before, to catch a limiter that reacts too late.
        var heard = rig.Hear(3, frame => source.PlayOneShot(frame % 23 == 0 ? burst : null, frame / 100f));
        Assert.InRange(Decibels(heard.Peak()), -1.1, -1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_room_at_full_mix_is_as_loud_as_the_direct_sound_whatever_its_size(float size)
    {
        var mixer = rig.Audio.AddMixer("test", ["Lead"], new Room(size, 1));
        for (var i = 0; i < 24; i++) rig.StartLoop(Clip(Sine(250 + 31 * i, 0.01)), mixer.FindGroup("Lead"));
        rig.Hear(2);
        // Tones of different pitch add in power, so 24 of them are as loud as one times the square
        // root of 24.
        var direct = Sine(250, 0.01).Rms() * Math.Sqrt(24);
        // A room as loud as the direct sound doubles the power, which is 3 dB more.
        Assert.Equal(3, Decibels(rig.Hear(2).Rms() / direct), 1.5);
    }

    [Theory]
    [InlineData(0, 0.4)]
    [InlineData(0.5f, 1.5)]
    [InlineData(1, 6)]
    public void A_room_rings_for_as_long_as_its_size_says_and_then_falls_silent(float size, double decaySeconds)
    {
        var mixer = rig.Audio.AddMixer("test", ["Lead"], new Room(size, 1));
        var source = rig.Audio.AddSource();
        source.Group = mixer.FindGroup("Lead");
        var tones = Enumerable.Range(0, 12).Select(i => Sine(300 + 53 * i, 0.03, 0.1));
        foreach (var tone in tones) source.PlayOneShot(Clip(tone));
        // The tones last a tenth of a second, so only the room still sounds when measuring begins.
        rig.Hear(0.3);

        var (early, late) = (rig.Hear(decaySeconds / 2), rig.Hear(decaySeconds / 2));
        // The decay time is that of a fall by 60 dB, so each half of it loses 30.
        Assert.Equal(-30, Decibels(late.Rms() / early.Rms()), 4.0);
        rig.Hear(decaySeconds);
        Assert.Equal(0, rig.Hear(0.1).Peak());
    }
}
