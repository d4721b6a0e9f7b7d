/*
 * Holds single notes, follows their pitch in cents over time and checks that a player's vibrato
 * sets in late and wavers, while that of a bare oscillator stays even. Played gives the instrument
 * and the pitch to measure against, and Track turns the rendered sound into a curve of cents.
 * Swing then reduces a curve to its depth, and Wander to how much its cycles differ.
 */
using Mosswick.Soundbank;
using static Mosswick.Tests.Hearing;

namespace Mosswick.Tests;

public class VibratoTests
{
    private const int D5 = 62;
    private const double D5Hz = 587.33;

    private static readonly Instrument Machine =
        new(-20, new Oscillator(new Harmonics(Spectra.Saw), Envelope.Held(0.05, 0.2)) { Vibrato = new(20, 5.8) });

    public static TheoryData<string> Players => ["violin", "cello", "flute"];

    [Theory]
    [MemberData(nameof(Players))]
    public void A_player_holds_the_vibrato_back_until_the_note_has_spoken(string name)
    {
        var (instrument, hz) = Played(name);
        var sound = Note(instrument, D5, 3);

        double early = Swing(Track(sound, hz, 0.05, 0.2)), late = Swing(Track(sound, hz, 1.2, 2.6));

        Assert.True(late > 5, $"the held note swings {late:0.0} cents");
        Assert.True(early < late / 4, $"the vibrato swings {early:0.0} cents as the note speaks, {late:0.0} once it is held");
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void A_player_s_vibrato_never_quite_keeps_its_rate_or_its_depth_but_a_machine_s_does(string name)
    {
        var (instrument, hz) = Played(name);

        var (rate, depth) = Wander(Track(Note(instrument, D5, 3.4), hz, 0.9, 3.2));
        // MIDI 62 is 293.66 Hz in standard tuning and 74 is 587.33 Hz, so the machine is given a
        // number an octave higher to be heard at D5Hz too.
        var (steadyRate, steadyDepth) = Wander(Track(Note(Machine, D5 + 12, 3.4), D5Hz, 0.9, 3.2));

        Assert.True(rate > 0.04 && depth > 0.08, $"cycles vary by {rate:P0} in length and {depth:P0} in depth");
        Assert.True(steadyRate < 0.03 && steadyDepth < 0.05, $"a machine's vary by {steadyRate:P0} and {steadyDepth:P0}");
    }

    private static (Instrument, double) Played(string name) => name switch
    {
        "violin" => (Strings.Violin, D5Hz),
        "cello" => (Strings.Cello, D5Hz / 4),
        _ => (Winds.Flute, D5Hz),
    };

    private static double[] Track(float[] sound, double hz, double from, double to) =>
        [.. Moments(from, to).Select(at => CentsAt(sound, hz, at))];

    private static double Swing(double[] cents) => (cents.Max() - cents.Min()) / 2;

    /// <summary>How much single cycles differ in length and in depth, each as a share of its mean.</summary>
    private static (double Rate, double Depth) Wander(double[] cents)
    {
        double mean = cents.Average();
        var rises = new List<double>();
        // A rise falls between two samples, so its place is interpolated: -2 at index 4 and 6 at
        // index 5, around a mean of 0, give 4 + 2 / 8 = 4.25.
        for (int i = 1; i < cents.Length; i++)
            if (cents[i - 1] < mean && cents[i] >= mean) rises.Add(i - 1 + (mean - cents[i - 1]) / (cents[i] - cents[i - 1]));

        var periods = rises.Zip(rises.Skip(1), (a, b) => b - a).ToArray();
        var depths = rises.Zip(rises.Skip(1), (a, b) => Swing(cents[(int)a..(int)Math.Ceiling(b)])).ToArray();
        // This must come before Spread, because Average throws on an empty array. Eight periods
        // need nine rises.
        Assert.True(periods.Length >= 8, $"only {periods.Length} cycles were heard");
        return (Spread(periods), Spread(depths));
    }

    /// <summary>
    /// Standard deviation over mean, which makes lengths and depths comparable: 9 and 11 give 1 /
    /// 10 = 0.1.
    /// </summary>
    private static double Spread(double[] values)
    {
        double mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean))) / mean;
    }
}
