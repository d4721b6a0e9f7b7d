namespace Mosswick.Soundbank;

/// <summary>
/// A pack of looping stems at one tempo. Any clip of a stem may meet any clip of the others, so all of them follow one
/// progression. The second bass and the second percussion must carry a mix by themselves, and the fourth synth stands in for
/// the tune where the main one rests.
/// </summary>
/// <param name="swing">How late every second sixteenth comes, as a share of its length.</param>
internal abstract class SynthPack(double swing = 0) : Piece(bpm: 130)
{
    protected const int Measures = 8;

    // Nine stems at their instruments' own levels would reach the limiter.
    private const double Headroom = -3;

    /// <summary>A crash on the first beat of the loop.</summary>
    protected static Score Splash => Percussion.Crash.Hold(1, -2).Lasting(Measures);

    /// <summary>A reversed crash that leads round the seam.</summary>
    protected static Score Lift => Percussion.ReverseCrash.Hold(1, -2).After(Measures - 1);

    /// <summary>Drum patterns of any lengths, each repeated through the loop.</summary>
    protected static Score Beat(params Score[] lanes) => Score.Layer(lanes.Select(lane => lane.Fill(Measures)));

    /// <summary>Adds a stem with one clip for each take. A shorter take repeats to fill the loop.</summary>
    protected void Stem(string name, params Func<Score>[] takes) => Add(name, Measures, takes);

    /// <summary>Adds the main stem, whose tunes go twice through the progression before they come round.</summary>
    protected void Lead(params Func<Score>[] takes) => Add("main_synth", 2 * Measures, takes);

    // Filling a whole take would cut off the echoes that ring across the seam.
    private void Add(string name, int measures, Func<Score>[] takes) => Folder(name, measures, takes.Length, index =>
    {
        var take = takes[index]();
        return take.Repeat((int)(measures / take.Measures)).Swing(swing, step: 0.25).Gain(Headroom);
    });
}
