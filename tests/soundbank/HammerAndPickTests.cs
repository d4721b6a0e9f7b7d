/*
 * Checks struck and plucked notes for colour, variation, noise and tuning. Find turns a test's
 * name into an instrument, and Onset renders the first 0.3 s for the tests of colour and noise.
 * Those compare bands through Bands, or step along the spectrum with LevelAt, as NoiseShare and
 * SharpBy do. Pitches here go to the instrument as written, with no correction for its octave.
 */
using Mosswick.Soundbank;
using static Mosswick.Tests.Hearing;

namespace Mosswick.Tests;

/// <summary>How a piano's hammer and a guitar's pick or finger answer the hand that plays them.</summary>
public class HammerAndPickTests
{
    /// <summary>Instruments at a written pitch, across their registers.</summary>
    public static TheoryData<string, int> Struck => new()
    {
        { "piano", 38 }, { "piano", 50 }, { "piano", 60 }, { "piano", 74 }, { "piano", 86 },
        { "clean", 64 }, { "crunch", 64 }, { "distorted", 76 }, { "muted", 64 }, { "lead", 64 }, { "bass", 64 },
        { "picked bass", 76 },
    };

    [Theory]
    [MemberData(nameof(Struck))]
    public void A_soft_stroke_is_darker_than_a_hard_one(string name, int pitch)
    {
        double soft = Onset(Find(name), pitch, 0.2).Centroid(), hard = Onset(Find(name), pitch, 1).Centroid();

        // The centre must fall by at least a fifth, so a stroke that merely gets quieter and keeps
        // its colour fails.
        Assert.True(soft <= 0.8 * hard, $"the soft stroke's centre lies at {soft:0} Hz, the hard one's at {hard:0} Hz");
    }

    [Theory]
    [InlineData("piano", 60)]
    [InlineData("lead", 64)]
    [InlineData("bass", 64)]
    [InlineData("picked bass", 64)]
    public void Eight_strokes_at_one_strength_differ_a_little_as_a_hand_does(string name, int pitch)
    {
        // Seconds from one stroke to the next. At 120 bpm that is one beat, hence 2 * Apart * n
        // for the starts, while the same 0.5 taken as a length in beats lasts 0.25 s.
        const double Apart = 0.5;
        var notes = Enumerable.Range(0, 8).Select(n => new Note(2 * Apart * n, Apart, pitch) { Instrument = Find(name) });
        var sound = new ScoreClip("strokes", 0, new Score(8, notes), bpm: 120).Listen(0, 8 * Apart);

        int stroke = (int)(Apart * SoundClip.SampleRate);
        // Measures the first half of each stroke's time, 0.25 s, which is as long as the note is
        // written.
        double[] levels = [.. Enumerable.Range(0, 8).Select(n => Decibels(sound[(n * stroke)..(n * stroke + stroke / 2)].Rms()))];

        double mean = levels.Average(), spread = levels.Max() - levels.Min();
        // Too little spread would sound like a machine, and the bound of 1 dB either side of the
        // mean keeps a stroke from standing out.
        Assert.True(spread > 0.3, $"the strokes lie within {spread:0.00} dB of one another");
        Assert.All(levels, level => Assert.InRange(level, mean - 1, mean + 1));
    }

    [Fact]
    public void A_strayed_stroke_strays_the_same_way_on_every_render()
    {
        var score = Scale.Major("C").Tune("1 1 1 1 | 5 5 5 5");

        // Each call builds new clips, so equal results cannot come from a clip that kept its
        // sound. The three instruments are joined end to end and compared in one go.
        float[] Render() => [.. new[] { Plucked.Piano, Electric.Bass, Electric.Crunch }.SelectMany(instrument =>
            new ScoreClip("twice", 0, score.On(instrument), bpm: 120).Listen(0, 4))];

        Assert.Equal(Render(), Render());
    }

    [Theory]
    [InlineData(38)]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(74)]
    [InlineData(86)]
    public void A_piano_does_not_knock_below_its_note(int pitch)
    {
        var onset = Onset(Plucked.Piano, pitch, Soundbank.Note.Moderate);
        double hz = 440 * Math.Pow(2, (pitch - 69) / 12.0);

        // The band stops at 0.8 of the fundamental to keep clear of the note itself: for pitch 38,
        // at 73.4 Hz, it ends at 58.7 Hz.
        double below = Bands.Decibels(onset.Power(15, 0.8 * hz), onset.Power(15, 24_000));

        Assert.True(below <= -22, $"{below:0.0} dB of the first 0.3 s lies below the fundamental");
    }

    [Fact]
    public void A_pianos_hammer_is_heard_under_its_strings_and_far_under_them_on_a_soft_note()
    {
        const int C = 60;
        // 261.63 Hz is pitch 60 in equal temperament, and NoiseShare needs it to tell partials
        // from the rest.
        double moderate = NoiseShare(Onset(Plucked.Piano, C, Soundbank.Note.Moderate), 261.63);
        double soft = NoiseShare(Onset(Plucked.Piano, C, 0.2), 261.63);

        Assert.True(moderate <= -8, $"the hammer stands {moderate:0.0} dB against the strings");
        // The soft note's noise must fall by 6 dB more than its strings do, so scaling the whole
        // note down is not enough.
        Assert.True(soft <= moderate - 6, $"a soft blow's hammer stands {soft:0.0} dB against them, a moderate one's {moderate:0.0}");
    }

    [Fact]
    public void A_pianos_short_treble_strings_stretch_their_partials_more_than_its_long_bass_ones()
    {
        // Partial 5 of D3, C4 and D5.
        double[] cents = [.. new[] { 50, 60, 74 }.Select(pitch =>
            SharpBy(Note(Plucked.Piano, pitch, 1), 5 * 440 * Math.Pow(2, (pitch - 69) / 12.0)))];

        // Each figure is the distance from an exact multiple of the fundamental, which SharpBy
        // seeks between 10 cents below and 80 above in half-cent steps. It must grow by more than
        // half from each note to the next.
        Assert.True(cents[1] > 1.5 * cents[0] && cents[2] > 1.5 * cents[1],
            $"partial 5 lies {cents[0]:0.0}, {cents[1]:0.0} and {cents[2]:0.0} cents sharp at D3, C4 and D5");
    }

    /// <summary>
    /// Names without an arm, "picked bass" among them, give the picked bass, so a misspelt one
    /// would be tested as that.
    /// </summary>
    private static Instrument Find(string name) => name switch
    {
        "piano" => Plucked.Piano,
        "clean" => Electric.Clean,
        "crunch" => Electric.Crunch,
        "distorted" => Electric.Distorted,
        "muted" => Electric.Muted,
        "lead" => Electric.Lead,
        "bass" => Electric.Bass,
        _ => Electric.PickedBass,
    };

    /// <summary>The first 0.3 s of a note, where its colour is judged.</summary>
    private static float[] Onset(Instrument instrument, int pitch, double velocity) =>
        Note(instrument, pitch, 0.3, velocity);

    /// <summary>Energy away from the partials over the energy on them in the first 60 ms, in decibels, up to 3 kHz.</summary>
    private static double NoiseShare(float[] sound, double hz)
    {
        double on = 0, off = 0;
        for (double f = 50; f < 3000; f += 5)
        {
            double energy = Math.Pow(LevelAt(sound, f, 0, 0.06), 2);
            // With middle C at 261.63 Hz, 285 Hz lies 23 Hz from partial 1 and counts as string,
            // while 390 Hz lies 128 Hz from it and counts as hammer. The scan's first step, 50 Hz,
            // is already more than 40 from the multiple 0, so the lowest frequencies count as
            // noise.
            if (Math.Abs(f - hz * Math.Round(f / hz)) < 40) on += energy;
            else off += energy;
        }
        return 10 * Math.Log10(off / on);
    }

    /// <summary>How many cents above <paramref name="hz"/> the partial near it stands, over most of a second.</summary>
    private static double SharpBy(float[] sound, double hz) =>
        Enumerable.Range(-20, 181).Select(step => step / 2.0)
            .MaxBy(cents => LevelAt(sound, hz * double.Exp2(cents / 1200), 0.1, 0.8));
}
