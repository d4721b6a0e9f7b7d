/*
 * Measures how plucked and struck strings decay, how far their partials stray from exact
 * harmonics, and how the touch, the damper and the body colour them. Most tests tune the first
 * degree of A minor, whose fundamental is 220 Hz, render 1.2 s through Clip and compare levels in
 * decibels between two moments or two groups of partials. Strongest searches around each harmonic,
 * so a partial that lies sharp is still measured at its peak. One last test checks that a spectrum
 * split into bands sums back to the whole.
 */
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class PluckedStringTests
{
    private const double A = 220;
    private static readonly Scale Key = Scale.Minor("A");

    public static TheoryData<string> Strings => ["lute", "guitar", "harp", "piano"];

    [Theory]
    [MemberData(nameof(Strings))]
    public void The_high_partials_of_a_string_die_long_before_its_low_ones(string name)
    {
        var sound = Clip(Key.Tune("1 - - -").On(Find(name)));

        // Drops are earlier minus later, so a positive number is a fall. Comparing falls instead
        // of levels cancels how loud each group is to begin with.
        double lowDrop = Level(sound, 0.03, [1, 2]) - Level(sound, 0.7, [1, 2]);
        double highDrop = Level(sound, 0.03, [5, 6, 7, 8]) - Level(sound, 0.7, [5, 6, 7, 8]);

        Assert.True(highDrop > lowDrop + 6, $"the highs fell {highDrop:0.0} dB and the lows {lowDrop:0.0} dB");
    }

    [Theory]
    [MemberData(nameof(Strings))]
    public void A_string_starts_with_the_noise_of_the_touch_which_soon_dies_away(string name)
    {
        var instrument = Find(name);
        // The copy loses only its noise oscillators and leaves the shared instrument as it was, so
        // the two renderings differ by the touch alone.
        var clean = instrument with { Oscillators = [.. instrument.Oscillators.Where(oscillator => oscillator.Wave is not Noise)] };
        float[] touched = Clip(Key.Tune("1 - - -").On(instrument)), untouched = Clip(Key.Tune("1 - - -").On(clean));

        // Subtracting the clean string removes what its own tone puts between the partials,
        // through the window's leakage for instance. What remains is the noise.
        double onset = Between(touched, 0) - Between(untouched, 0), later = Between(touched, 0.6) - Between(untouched, 0.6);

        Assert.True(onset > 10 && later < 3, $"{onset:0.0} dB more between the partials at the onset, {later:0.0} dB later");
    }

    [Theory]
    [InlineData("guitar", 5, 7)]
    [InlineData("lute", 5, 7)]
    [InlineData("harp", 3, 7)]
    [InlineData("piano", 8, 12)]
    public void The_partials_that_share_a_band_still_fade_each_at_a_rate_of_its_own(string name, int lower, int higher)
    {
        var sound = Clip(Key.Tune("1 - - -").On(Find(name)));

        // Both windows last 0.15 s and start 0.3 s apart at one frequency, so the result is that
        // partial's fall alone. Level would sum several partials and hide the differences between
        // them.
        double Drop(int partial) => Hearing.Decibels(Hearing.LevelAt(sound, partial * A, 0.05, 0.15))
            - Hearing.Decibels(Hearing.LevelAt(sound, partial * A, 0.35, 0.15));

        Assert.True(Drop(higher) > Drop(lower) + 1.5, $"partial {higher} fell {Drop(higher):0.0} dB, partial {lower} {Drop(lower):0.0} dB");
    }

    [Fact]
    public void A_pianos_upper_partials_lie_ever_sharper_of_the_harmonics()
    {
        var sound = Clip(Key.Tune("1 - - -").On(Plucked.Piano));

        double[] cents = [.. new[] { 1, 3, 10 }.Select(h => SharpBy(sound, h))];

        Assert.InRange(cents[0], -1, 1);
        Assert.True(cents[1] > 0.5 && cents[2] > cents[1] + 5, $"partials 3 and 10 lie {cents[1]:0.0} and {cents[2]:0.0} cents sharp");
    }

    [Theory]
    [InlineData("guitar")]
    [InlineData("lute")]
    [InlineData("harp")]
    public void A_plucked_strings_upper_partials_lie_sharp_of_the_harmonics(string name)
    {
        var sound = Clip(Key.Tune("1 - - -").On(Find(name)));

        double third = SharpBy(sound, 3), tenth = SharpBy(sound, 10);

        Assert.True(tenth > third + 1, $"partials 3 and 10 lie {third:0.0} and {tenth:0.0} cents sharp");
    }

    [Fact]
    public void A_pianos_high_partials_fall_fast_after_the_blow_and_then_linger()
    {
        // Held all the while: the prompt sound goes within a fraction of a second, the aftersound stays far longer.
        var sound = Clip(Key.Tune("1 - - -").On(Plucked.Piano));
        int[] highs = [5, 6, 7, 8];

        // Both falls span 0.3 s, so they compare directly as rates.
        double early = Level(sound, 0.3, highs) - Level(sound, 0.6, highs);
        double late = Level(sound, 0.8, highs) - Level(sound, 1.1, highs);

        Assert.True(early > late + 2, $"the highs fell {early:0.0} dB from 0.3 to 0.6 s and {late:0.0} dB from 0.8 to 1.1 s");
    }

    [Theory]
    [InlineData("harp", true)]
    [InlineData("lute", true)]
    [InlineData("piano", false)]
    public void A_harp_and_a_lute_ring_on_after_the_note_but_a_pianos_damper_stops_it(string name, bool ringsOn)
    {
        // A quarter note at 120 bpm: it ends at half a second.
        var sound = Clip(Key.Tune("1 . . .").On(Find(name)));

        // Decibels per second, from windows that end before the note does at 0.5 s; the next pair
        // begins after it. If the held string falls 20 dB a second, one that rings on must stay
        // under 29 and a damped one must pass 50.
        double held = (Level(sound, 0.1, [1, 2]) - Level(sound, 0.4, [1, 2])) / 0.3;
        double after = (Level(sound, 0.6, [1, 2]) - Level(sound, 0.9, [1, 2])) / 0.3;

        if (ringsOn) Assert.True(after < held * 1.3 + 3, $"{held:0} dB a second while held, {after:0} after");
        else Assert.True(after > held + 30, $"{held:0} dB a second while held, {after:0} after");
    }

    [Fact]
    public void A_guitars_body_thins_the_fundamental_of_a_low_string()
    {
        // Below the resonance of the air in the body, the body radiates little: a low string's fundamental is weak beside its
        // octave, where a middle string's is not.
        double Thinness(Score score, double hz)
        {
            var sound = new ScoreClip("test", 0, score.On(Plucked.Guitar), bpm: 120).Listen(0, 1.2);
            // Levels are squared because Decibels here takes power. The result is the octave minus
            // the fundamental, so it grows as the fundamental weakens.
            return Decibels(Math.Pow(Hearing.LevelAt(sound, 2 * hz, 0.1, 0.4), 2))
                - Decibels(Math.Pow(Hearing.LevelAt(sound, hz, 0.1, 0.4), 2));
        }

        // An octave down the fundamental is 110 Hz and its octave 220; the middle string is read
        // at 220 and 440.
        double low = Thinness(Key.Tune("1 - - -").Octave(-1), A / 2), middle = Thinness(Key.Tune("1 - - -"), A);

        Assert.True(low > middle + 4, $"the octave stands {low:0.0} dB over a low fundamental and {middle:0.0} over a middle one");
    }

    [Fact]
    public void The_bands_of_a_wave_add_up_to_the_wave()
    {
        var spectrum = Spectra.Pulse(0.2);
        var envelope = Envelope.Damped(2, 0.3);
        var whole = new Instrument(-12, new Oscillator(new Harmonics(spectrum), envelope));
        // The bands 1, 2 to 5 and 6 upward take each partial exactly once and share one envelope.
        // A gap or an overlap between them would show as a difference from the whole wave.
        var bands = new Instrument(-12,
            new Oscillator(new PartialBand(spectrum, 1, 1), envelope), new Oscillator(new PartialBand(spectrum, 2, 5), envelope),
            new Oscillator(new PartialBand(spectrum, 6, int.MaxValue), envelope));

        float[] expected = Clip(Key.Tune("1 5").On(whole)), heard = Clip(Key.Tune("1 5").On(bands));

        Assert.All(Enumerable.Range(0, expected.Length), i => Assert.Equal(expected[i], heard[i], 0.002));
    }

    /// <summary>
    /// A name without an arm of its own becomes the piano, so a new theory row needs one here.
    /// </summary>
    private static Instrument Find(string name) => name switch
    {
        "lute" => Plucked.Lute,
        "guitar" => Plucked.Guitar,
        "harp" => Plucked.Harp,
        _ => Plucked.Piano,
    };

    /// <summary>
    /// The latest window in use, 0.1 s from 1.1 s, ends just where these 1.2 s do. A later one
    /// would index past the array.
    /// </summary>
    private static float[] Clip(Score score) => new ScoreClip("test", 0, score, bpm: 120).Listen(0, 1.2);

    /// <summary>The power of the given harmonics of A over 0.1 s from a moment, in decibels.</summary>
    private static double Level(float[] sound, double from, int[] harmonics) =>
        Decibels(harmonics.Sum(h => Strongest(sound, from, 0.1, h * A).Power));

    /// <summary>The power over 40 ms half-way between the harmonics, where a clean string has little.</summary>
    private static double Between(float[] sound, double from) =>
        Decibels(Enumerable.Range(1, 12).Sum(h => Math.Pow(Hearing.LevelAt(sound, (h + 0.5) * A, from, 0.04), 2)));

    /// <summary>How many cents above h times the fundamental partial h lies.</summary>
    private static double SharpBy(float[] sound, int h) => Strongest(sound, 0.1, 0.8, h * A).Cents;

    /// <summary>
    /// Tries -10 to +60 cents in half-cent steps, leaning upward because stiff strings run sharp:
    /// for partial 10 that is about 2187 to 2278 Hz. Tuples compare by their first item, so Max
    /// picks the greatest power, and the sharper candidate on a tie.
    /// </summary>
    private static (double Power, double Cents) Strongest(float[] sound, double from, double seconds, double hz) =>
        Enumerable.Range(-20, 141).Select(step => step / 2.0)
            .Select(cents => (Math.Pow(Hearing.LevelAt(sound, hz * double.Exp2(cents / 1200), from, seconds), 2), cents)).Max();

    /// <summary>
    /// Takes power, where Hearing.Decibels takes amplitude: a power of 0.01 and an amplitude of 0.1
    /// both give -20 dB. The small term keeps silence at -200 instead of minus infinity.
    /// </summary>
    private static double Decibels(double power) => 10 * Math.Log10(power + 1e-20);
}
