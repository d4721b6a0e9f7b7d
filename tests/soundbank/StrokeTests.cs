/*
 * Strikes the drums, mallets and percussion to check that soft strokes are darker, that repeated
 * strokes vary slightly, and that no stroke leaves a constant offset. Theory rows carry names such
 * as "Drums.Kick", which Find turns into instruments by reflection over the three kits. Colour is
 * judged by the spectral centroid or by each octave's share of the level, and the offset by
 * comparing the mean with the RMS of the whole clip.
 */
using System.Reflection;
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class StrokeTests
{
    /// <summary>
    /// Soft and Hard are velocities; Colour is the length in seconds of the note whose centroid is
    /// taken.
    /// </summary>
    private const double Soft = 0.2, Hard = 1.0, Colour = 0.3;

    /// <summary>Bars, bells and small metal and wood darken to 0.8 of a hard stroke's colour, skins and cymbals to 0.9.</summary>
    public static TheoryData<string, double> Darkening => new()
    {
        { "Mallets.Marimba", 0.8 }, { "Mallets.Xylophone", 0.8 }, { "Mallets.Glockenspiel", 0.8 }, { "Mallets.Vibraphone", 0.8 },
        { "Mallets.Timpani", 0.8 }, { "Mallets.ChurchBell", 0.8 }, { "Percussion.Woodblock", 0.8 }, { "Percussion.Cowbell", 0.8 },
        { "Drums.Kick", 0.9 }, { "Drums.Snare", 0.9 }, { "Drums.MidTom", 0.9 }, { "Drums.Bongo", 0.9 }, { "Drums.Taiko", 0.9 },
        { "Percussion.Hat", 0.9 }, { "Percussion.Crash", 0.9 },
    };

    public static TheoryData<string> Repeated => new()
    {
        "Mallets.Marimba", "Mallets.Xylophone", "Mallets.Glockenspiel", "Percussion.Woodblock", "Drums.HighTom", "Drums.LowConga",
    };

    private static readonly Type[] Kits = [typeof(Drums), typeof(Mallets), typeof(Percussion)];

    /// <summary>
    /// Reads the kits' public static fields, so a new instrument field is tested without being
    /// listed here. Find casts the value, so such a field of any other type would make its case
    /// fail.
    /// </summary>
    public static TheoryData<string> Every => [.. Kits
        .SelectMany(kit => kit.GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => $"{kit.Name}.{member.Name}"))];

    [Theory]
    [MemberData(nameof(Darkening))]
    public void A_soft_stroke_is_darker_than_a_hard_one(string name, double most)
    {
        var instrument = Find(name);
        double soft = Hearing.Note(instrument, 60, Colour, Soft).Centroid();
        double hard = Hearing.Note(instrument, 60, Colour, Hard).Centroid();

        Assert.True(soft <= most * hard, $"soft {soft:0} Hz against hard {hard:0} Hz, {soft / hard:0.00} of it");
    }

    [Theory]
    [MemberData(nameof(Repeated))]
    public void Eight_strokes_at_one_strength_differ_a_little_in_level_and_colour(string name)
    {
        var strokes = Strokes(Find(name), 8);
        double[] levels = [.. strokes.Select(stroke => Bands.Decibels(stroke.Power(20, 20_000), 1))];
        // Each octave is taken relative to its own stroke's level: -26 dB in a stroke of -20 dB
        // counts as -6. A stroke that is merely louder therefore does not count as a change of
        // colour.
        double[][] colours =
            [.. strokes.Select((stroke, i) => Octaves.Select(hz => Bands.Decibels(stroke.Power(hz, 2 * hz), 1) - levels[i]).ToArray())];

        double mean = levels.Average();
        Assert.All(levels, level => Assert.InRange(level - mean, -1.5, 1.5));

        // Only the octaves that carry the sound: a faint one's share wavers with the noise alone.
        var heard = Enumerable.Range(0, Octaves.Length).Where(band => colours.Average(c => c[band]) > -20);
        // The query for heard bands runs here. Were no octave above -20 dB, Max would throw
        // instead of returning a number.
        double widest = heard.Max(band => colours.Max(c => c[band]) - colours.Min(c => c[band]));
        Assert.True(widest > 0.5, $"no octave's share moves by more than {widest:0.00} dB from stroke to stroke");
    }

    [Theory]
    [MemberData(nameof(Every))]
    public void Strokes_push_the_air_to_and_fro_and_leave_no_offset(string name)
    {
        var instrument = Find(name);
        var quick = Enumerable.Range(0, 8).Select(n => new Note(n * 0.5, 0.5, 60, Note.Moderate) { Instrument = instrument });
        // Notes of one beat every 0.75 beat, so each starts while the one before is still held.
        var slow = new[] { 0.4, 0.9, 0.6, 1.0 }.Select((velocity, n) => new Note(n * 0.75, 1, 48, velocity) { Instrument = instrument });

        foreach (var (notes, bpm) in new[] { (quick, 140.0), (slow, 96.0) })
        {
            var clip = new ScoreClip("test", 0, new Score(4, [.. notes]), bpm);
            // Runs to the end of the tail, since a ring cut off in mid-swing would leave a mean of
            // its own.
            var sound = clip.Listen(0, (clip.Frames + clip.TailFrames) / SoundClip.SampleRate);
            double mean = sound.Average(sample => (double)sample), rms = Math.Sqrt(sound.Average(sample => (double)sample * sample));
            // At -50 dB the mean is about 1/316 of the RMS; a mean of 0.001 under an RMS of 0.1
            // gives only -40 and fails.
            double offset = 20 * Math.Log10(Math.Abs(mean) / rms);

            Assert.True(offset < -50, $"the mean lies only {-offset:0.0} dB under the RMS at {bpm} bpm");
        }
    }

    private static readonly double[] Octaves = [125, 250, 500, 1000, 2000, 4000];

    /// <summary>A quarter of a second of each of a run of strokes at moderate strength, half a second apart.</summary>
    private static float[][] Strokes(Instrument instrument, int count)
    {
        var notes = Enumerable.Range(0, count).Select(n => new Note(n, 0.5, 60, Note.Moderate) { Instrument = instrument });
        var clip = new ScoreClip("test", 0, new Score(count, [.. notes]), bpm: 120);
        // Notes lie a beat apart, which is 0.5 s at 120 bpm, so window n opens on stroke n and
        // closes halfway to the next.
        return [.. Enumerable.Range(0, count).Select(n => clip.Listen(n * 0.5, 0.25))];
    }

    private static Instrument Find(string name)
    {
        var (kit, member) = (name.Split('.')[0], name.Split('.')[1]);
        // A kit outside Kits makes Single throw, and a misspelt member fails on the null field, so
        // a bad name cannot pass unnoticed.
        return (Instrument)Kits.Single(type => type.Name == kit).GetField(member)!.GetValue(null)!;
    }
}
