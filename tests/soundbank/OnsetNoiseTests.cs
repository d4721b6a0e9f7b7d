using Mosswick.Soundbank;
using static Mosswick.Tests.Hearing;

namespace Mosswick.Tests;

public class OnsetNoiseTests
{
    private const double Onset = 0.06;

    /// <summary>Instruments at a written pitch and the frequency that sounds.</summary>
    public static TheoryData<string, int, double> Held => new()
    {
        { "violin bow", 62, 587.33 }, { "cello bow", 60, 130.81 }, { "section bows", 62, 587.33 }, { "flute breath", 62, 587.33 },
        { "clarinet tongue", 62, 293.66 }, { "trumpet tongue", 67, 392 }, { "horn tongue", 55, 196 },
        { "organ chiff", 60, 261.63 }, { "singers' breath", 67, 392 },
    };

    [Theory]
    [MemberData(nameof(Held))]
    public void A_held_note_starts_with_noise_between_its_partials_before_the_tone_takes_hold(string name, int pitch, double hz)
    {
        var instrument = name switch
        {
            "violin bow" => Strings.Violin,
            "cello bow" => Strings.Cello,
            "section bows" => Strings.Violins,
            "flute breath" => Winds.Flute,
            "clarinet tongue" => Winds.Clarinet,
            "trumpet tongue" => Brass.Trumpet,
            "horn tongue" => Brass.Horn,
            "organ chiff" => Organs.Principal,
            _ => Choir.Ah,
        };
        var sound = Note(instrument, pitch, 2);

        double start = NoiseShare(sound, hz, 0), held = NoiseShare(sound, hz, 1.5);

        Assert.True(start > held + 6, $"{start:0.0} dB of noise against the partials at the start, {held:0.0} dB once held");
    }

    /// <summary>
    /// Energy away from the partials over the energy on them, in decibels, from 100 Hz to 3 kHz: higher up, a vibrato of its
    /// own smears the partials of a held note over the gaps between them.
    /// </summary>
    private static double NoiseShare(float[] sound, double hz, double at)
    {
        double near = Math.Min(Math.Max(0.1 * hz, 40), 0.4 * hz), on = 0, off = 0;
        for (double f = 100; f < 3000; f += 10)
        {
            double distance = Math.Abs(f - hz * Math.Round(f / hz)), energy = Math.Pow(LevelAt(sound, f, at, Onset), 2);
            if (distance < near) on += energy;
            else off += energy;
        }
        return 10 * Math.Log10(off / on);
    }
}
