/*
 * Checks how wind, brass, bowed and sung notes begin, and how they vary with strength and
 * repetition. Most tests look an instrument up by name in Played, render a long note with Held and
 * measure it with the helpers at the end: RiseMilliseconds for speed, Centroid for colour, Rms for
 * level. The repeated and staccato notes need a rhythm, so those tests build a Score and listen to
 * a ScoreClip. Limits are mostly ratios or decibels between two measures, so overall loudness does
 * not matter to them.
 */
using Mosswick.Soundbank;
using static Mosswick.Tests.Hearing;

namespace Mosswick.Tests;

public class BlownAndBowedTests
{
    private const double Soft = 0.2, Hard = 1.0;

    /// <summary>Instruments at a sounding pitch, and the longest a hard note may take to speak, in milliseconds.</summary>
    public static TheoryData<string, int, double> Speaking => new()
    {
        { "clarinet", 55, 80 }, { "clarinet", 74, 80 }, { "oboe", 67, 80 }, { "flute", 86, 80 }, { "trumpet", 62, 50 },
        { "trumpet", 74, 50 }, { "horn", 48, 90 }, { "horn", 60, 90 },
    };

    [Theory]
    [MemberData(nameof(Speaking))]
    public void A_hard_breath_speaks_within_its_time_and_a_soft_one_takes_longer(string name, int pitch, double slowest)
    {
        var instrument = Played(name);
        double hard = RiseMilliseconds(Held(instrument, pitch, Hard)), soft = RiseMilliseconds(Held(instrument, pitch, Soft));

        // The lower bound matters as well: a note that is there in under 30 ms starts too abruptly
        // for breath.
        Assert.InRange(hard, 30, slowest);
        Assert.True(soft > hard, $"played softly it speaks in {soft:0} ms, hard in {hard:0} ms");
    }

    /// <summary>Instruments at a sounding pitch, and the most that a soft note's colour may be of a hard one's.</summary>
    public static TheoryData<string, int, double> Darkening => new()
    {
        { "violin", 62, 0.85 }, { "violin", 86, 0.85 }, { "fiddle", 62, 0.85 }, { "cello", 55, 0.85 },
        { "clarinet", 74, 0.8 }, { "oboe", 67, 0.8 }, { "flute", 74, 0.8 }, { "horn", 60, 0.8 }, { "singers", 67, 0.8 },
    };

    [Theory]
    [MemberData(nameof(Darkening))]
    public void A_soft_bow_or_breath_sounds_fewer_upper_partials(string name, int pitch, double most)
    {
        var instrument = Played(name);
        double soft = Centroid(Onset(Held(instrument, pitch, Soft))), hard = Centroid(Onset(Held(instrument, pitch, Hard)));

        // The limit is a ratio to the hard note of the same pitch, so one figure can serve
        // instruments of different brightness.
        Assert.True(soft < most * hard, $"the soft note's centre of colour is {soft / hard:0.00} of the hard one's");
    }

    public static TheoryData<string, int> Repeated => new()
    {
        { "oboe", 67 }, { "bassoon", 46 }, { "clarinet", 55 }, { "flute", 74 }, { "trumpet", 62 }, { "shofar", 62 },
        { "violin", 74 }, { "cello", 48 },
    };

    [Theory]
    [MemberData(nameof(Repeated))]
    public void Eight_notes_at_one_strength_differ_a_little_and_alike_on_every_render(string name, int pitch)
    {
        var instrument = Played(name);
        // At 120 bpm a note starts every 0.5 s and is written half a beat long, 0.25 s, which is
        // the stretch that each level below is taken over.
        var score = new Score(8, [.. Enumerable.Range(0, 8).Select(n => new Note(n, 0.5, pitch) { Instrument = instrument })]);
        var clip = new ScoreClip("repeated", 0, score, bpm: 120);
        float[] sound = clip.Listen(0, 4), again = clip.Listen(0, 4);

        double[] levels = [.. Enumerable.Range(0, 8).Select(n => Decibels(Rms(sound, n * 0.5, 0.25)))];
        double mean = levels.Average();

        double spread = levels.Max() - levels.Min();
        // A spread near zero would mean that the strokes are copies of one another. The check
        // after it sets the other bound, 1.25 dB either side of the mean.
        Assert.True(spread > 0.3, $"the notes lie within {spread:0.00} dB of one another");
        Assert.All(levels, level => Assert.InRange(level - mean, -1.25, 1.25));
        // Sample for sample, so the variation has to be repeatable and may not come from a fresh
        // random draw.
        Assert.Equal(sound, again);
    }

    [Fact]
    public void A_staccato_clarinet_note_starts_without_a_burst_of_hiss()
    {
        // Short notes at a quick tempo, where the tongue's puff is not hidden under a long tone.
        var notes = Enumerable.Range(0, 6).Select(n => new Note(n * 0.5, 0.25, 62 + n, 0.9) { Instrument = Winds.Clarinet });
        var score = new Score(4, [.. notes]);
        var sound = new ScoreClip("staccato", 0, score, bpm: 140).Listen(0, 1.4);

        Assert.All(Enumerable.Range(0, 6), n =>
        {
            // Beats to seconds at 140 bpm: note 1 starts at beat 0.5, which is 0.214 s.
            double at = n * 0.5 * 60 / 140;
            var start = Slice(sound, at, 0.02);
            double share = Bands.Decibels(Bands.Power(start, 6000, 20_000), Bands.Power(start, 20, 20_000));
            Assert.True(share < -45, $"note {n}: {share:0} dB of its first 20 ms lie above 6 kHz");
        });
    }

    [Theory]
    [InlineData(76)]
    [InlineData(79)]
    [InlineData(81)]
    public void A_high_note_of_the_choir_starts_without_a_smear_of_breath(int pitch)
    {
        // Equal temperament from A4 = 440 Hz: pitch 76 gives 659.3 Hz.
        double hz = 440 * double.Exp2((pitch - 69) / 12.0);
        var onset = Slice(Held(Choir.Ah, pitch, Soundbank.Note.Moderate), 0, 0.06);

        double on = 0, off = 0;
        // Steps through the spectrum and sorts each frequency by its distance from the nearest
        // multiple of the note. The scan starts at 100 Hz, more than a tenth of even the highest
        // pitch here, 880 Hz, so the multiple 0 never counts as a partial.
        for (double f = 100; f < 8000; f += 10)
        {
            double energy = Math.Pow(LevelAt(onset, f, 0, 0.06), 2);
            // At 659.3 Hz the margin is 65.9 Hz: 1300 Hz lies 18.5 Hz from the second partial and
            // counts as voice, while 1000 Hz is far from both neighbours and counts as breath.
            if (Math.Abs(f - hz * Math.Round(f / hz)) < 0.1 * hz) on += energy;
            else off += energy;
        }

        double breath = 10 * Math.Log10(off / on);
        Assert.True(breath < -14, $"{breath:0.0} dB of breath against the voice as it starts");
    }

    /// <summary>
    /// A name without an arm of its own, such as "singers", gives the choir. A new instrument in
    /// the tables needs an arm here, or the choir is tested in its place.
    /// </summary>
    private static Instrument Played(string name) => name switch
    {
        "clarinet" => Winds.Clarinet,
        "oboe" => Winds.Oboe,
        "bassoon" => Winds.Bassoon,
        "flute" => Winds.Flute,
        "trumpet" => Brass.Trumpet,
        "horn" => Brass.Horn,
        "shofar" => Brass.Shofar,
        "violin" => Strings.Violin,
        "fiddle" => Strings.Fiddle,
        "cello" => Strings.Cello,
        _ => Choir.Ah,
    };

    /// <summary>Two seconds of a note at a sounding pitch, whatever octave the instrument writes in.</summary>
    private static float[] Held(Instrument instrument, int pitch, double velocity) =>
        Note(instrument, pitch - 12 * instrument.Octave, 2, velocity);

    /// <summary>
    /// From 10 % to 90 % of the level the note holds, as a listener times a note's speaking: the level over 20 ms each
    /// millisecond, against the loudest tenth of its first second and a half.
    /// </summary>
    private static double RiseMilliseconds(float[] sound)
    {
        // The last window ends at about 1.52 s, so the sound must be at least that long.
        double[] level = [.. Enumerable.Range(0, 1500).Select(ms => Rms(sound, ms / 1000.0, 0.02))];
        // Element 1350 of the 1500 sorted levels. A short peak at the attack therefore does not
        // set the level that the note is measured against.
        double held = level.Order().ElementAt(level.Length * 9 / 10);
        // Each index is a time in milliseconds, because the levels are one millisecond apart. Both
        // searches find something, since held is itself one of the levels.
        int start = Array.FindIndex(level, l => l >= 0.1 * held), spoken = Array.FindIndex(level, l => l >= 0.9 * held);
        return spoken - start;
    }

    /// <summary>The first 0.3 s, where a note's strength shows most.</summary>
    private static float[] Onset(float[] sound) => Slice(sound, 0, 0.3);

    /// <summary>The centre of the sound's power in frequency, from sixth-octave bands.</summary>
    private static double Centroid(float[] sound)
    {
        // Inside this class a plain call to Centroid means this method, not the extension method
        // in Bands, which weighs single bins.
        double weighted = 0, whole = 0;
        for (double low = 20; low < 20_000; low *= double.Exp2(1 / 6.0))
        {
            double high = low * double.Exp2(1 / 6.0), power = Bands.Power(sound, low, high);
            // A band counts at its geometric middle: the first, from 20 to 22.4 Hz, counts as 21.2
            // Hz.
            weighted += power * Math.Sqrt(low * high);
            whole += power;
        }
        return weighted / whole;
    }

    /// <summary>
    /// The stretch must lie wholly inside the sound, or the index runs past its end.
    /// </summary>
    private static double Rms(float[] sound, double at, double seconds)
    {
        int start = (int)(at * SoundClip.SampleRate), length = (int)(seconds * SoundClip.SampleRate);
        double sum = 0;
        for (int i = start; i < start + length; i++) sum += (double)sound[i] * sound[i];
        return Math.Sqrt(sum / length);
    }

    /// <summary>
    /// Throws if the slice would reach beyond the sound.
    /// </summary>
    private static float[] Slice(float[] sound, double at, double seconds) =>
        sound[(int)(at * SoundClip.SampleRate)..(int)((at + seconds) * SoundClip.SampleRate)];
}
