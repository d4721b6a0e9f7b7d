namespace Mosswick.Soundbank;

/// <summary>A key: a tonic and a seven-note mode. Degrees are counted from 0 in code and from 1 in the notation.</summary>
public sealed class Scale
{
    public const int Degrees = 7;

    /// <summary>Tonics and chord roots are written from this E upwards: two octaves down it is a bass's lowest string.</summary>
    internal const int LowestRoot = 52;

    private const int Octave = Arranging.SemitonesPerOctave;
    private const string NoteNames = "EF G A BC D";

    private readonly int tonic;
    private readonly int[] steps;

    /// <param name="tonic">A note name such as "D", "F#" or "Bb".</param>
    /// <param name="steps">The semitones of the seven degrees above the tonic.</param>
    public Scale(string tonic, params int[] steps)
        : this(LowestRoot + (NoteNames.IndexOf(tonic[0]) + Octave
            + (tonic.Length == 1 ? 0 : Notation.Accidental(tonic[1]))) % Octave, steps)
    {
    }

    private Scale(int tonic, int[] steps) => (this.tonic, this.steps) = (tonic, steps);

    public static Scale Major(string tonic) => new(tonic, 0, 2, 4, 5, 7, 9, 11);
    public static Scale Minor(string tonic) => new(tonic, 0, 2, 3, 5, 7, 8, 10);
    public static Scale Dorian(string tonic) => new(tonic, 0, 2, 3, 5, 7, 9, 10);
    public static Scale Phrygian(string tonic) => new(tonic, 0, 1, 3, 5, 7, 8, 10);
    public static Scale Lydian(string tonic) => new(tonic, 0, 2, 4, 6, 7, 9, 11);
    public static Scale Mixolydian(string tonic) => new(tonic, 0, 2, 4, 5, 7, 9, 10);
    public static Scale HarmonicMinor(string tonic) => new(tonic, 0, 2, 3, 5, 7, 8, 11);
    public static Scale PhrygianDominant(string tonic) => new(tonic, 0, 1, 4, 5, 7, 8, 10);

    /// <summary>A line written in degrees of this scale; see <see cref="Notation"/>.</summary>
    public Score Tune(string text) => Notation.Parse(text, (_, degree) => Pitch(degree));

    /// <summary>A progression in Roman numerals, a measure each; a comma shares a measure: "i VI iv,V7 i".</summary>
    public Harmony Harmony(string numerals) => new(this, numerals);

    public int Pitch(int degree) => tonic + steps[Wrap(degree)] + (degree - Wrap(degree)) / Degrees * Octave;

    /// <summary>The degree nearest to a pitch.</summary>
    public int DegreeOf(double pitch)
    {
        int degree = (int)Math.Floor((pitch - tonic) / Octave) * Degrees;
        while (Math.Abs(Pitch(degree + 1) - pitch) < Math.Abs(Pitch(degree) - pitch) || Pitch(degree + 1) <= pitch) degree++;
        return degree;
    }

    /// <summary>The pitch so many degrees from another.</summary>
    public int Step(double pitch, int degrees) => Pitch(DegreeOf(pitch) + degrees);

    internal static int Wrap(int degree) => (degree % Degrees + Degrees) % Degrees;

    /// <summary>This scale with one degree moved to another pitch.</summary>
    internal Scale With(int degree, int pitch)
    {
        int[] altered = [.. steps];
        altered[Wrap(degree)] += pitch - Pitch(degree);
        return new Scale(tonic, altered);
    }
}
