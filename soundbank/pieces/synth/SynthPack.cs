namespace Mosswick.Soundbank;

/// <summary>
/// A pack of looping stems at one tempo and length. Any clip of a stem may meet any clip of the others, so all of them follow
/// one progression.
/// </summary>
internal abstract class SynthPack() : Piece(bpm: 130)
{
    protected const int Measures = 8;

    // Nine stems at their instruments' own levels would reach the limiter.
    private const double Headroom = -3;

    /// <summary>Adds a stem with one clip for each take. A shorter take repeats to fill the loop.</summary>
    protected void Stem(string name, params Func<Score>[] takes) =>
        Folder(name, Measures, takes.Length, index => Looped(takes[index]()));

    // Filling a whole take would cut off the echoes that ring across the seam.
    private static Score Looped(Score take) => take.Repeat((int)(Measures / take.Measures)).Gain(Headroom);
}
