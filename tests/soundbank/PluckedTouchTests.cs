using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class PluckedTouchTests
{
    public static TheoryData<string, int> Strings => new()
    {
        { "guitar", 57 }, { "lute", 57 }, { "harp", 48 }, { "pizzicato", 55 }, { "upright bass", 57 },
        { "steel guitar", 52 }, { "harpsichord", 53 }, { "dulcimer", 50 },

        // Where the body lifts the fundamental, a soft note has no darker left to go: the hard one must brighten.
        { "harp", 60 }, { "harp", 72 }, { "pizzicato", 67 }, { "harpsichord", 65 }, { "harpsichord", 77 },
    };

    [Theory]
    [MemberData(nameof(Strings))]
    public void A_soft_pluck_is_darker_than_a_hard_one(string name, int pitch)
    {
        double soft = Centroid(Hearing.Note(Find(name), pitch, 0.3, 0.2)), hard = Centroid(Hearing.Note(Find(name), pitch, 0.3, 1));

        Assert.True(soft <= 0.8 * hard, $"soft {soft:0} Hz, hard {hard:0} Hz");
    }

    [Theory]
    [InlineData("guitar")]
    [InlineData("lute")]
    [InlineData("harp")]
    public void A_strings_partials_sway_as_it_rings(string name)
    {
        // Two planes of vibration beat: a partial's level wanders about its decay instead of falling in a straight line.
        var sound = Hearing.Note(Find(name), 57, 1.2);
        double[] moments = Hearing.Moments(0.1, 1.0, Hearing.Frame);
        double[] level = [.. moments.Select(at => Hearing.Decibels(Hearing.LevelAt(sound, 4 * 220.0, at)))];

        double meanT = moments.Average(), meanL = level.Average();
        double slope = moments.Zip(level, (t, l) => (t - meanT) * (l - meanL)).Sum() / moments.Sum(t => (t - meanT) * (t - meanT));
        double sway = moments.Zip(level, (t, l) => Math.Abs(l - meanL - slope * (t - meanT))).Max();

        Assert.True(sway > 1, $"the fourth partial strays {sway:0.0} dB from its decay at most");
    }

    private static Instrument Find(string name) => name switch
    {
        "guitar" => Plucked.Guitar,
        "lute" => Plucked.Lute,
        "harp" => Plucked.Harp,
        "pizzicato" => Plucked.Pizzicato,
        "upright bass" => Plucked.UprightBass,
        "steel guitar" => Plucked.SteelGuitar,
        "harpsichord" => Plucked.Harpsichord,
        _ => Plucked.Dulcimer,
    };

    /// <summary>The power-weighted mean frequency, over third octaves from 25 Hz to 16 kHz.</summary>
    private static double Centroid(float[] sound)
    {
        var centres = Enumerable.Range(-16, 29).Select(n => 1000 * Math.Pow(2, n / 3.0)).ToArray();
        var powers = centres.Select(c => sound.Power(c * Math.Pow(2, -1 / 6.0), c * Math.Pow(2, 1 / 6.0))).ToArray();
        return centres.Zip(powers, (c, p) => c * p).Sum() / powers.Sum();
    }
}
