namespace Mosswick.Soundbank;

/// <summary>One note of a score, timed in beats.</summary>
/// <param name="Pitch">The written pitch in semitones, 60 being middle C. The instrument adds its own octave.</param>
/// <param name="Velocity">How hard it is played, up to 1. Harder is louder and brighter.</param>
public readonly record struct Note(double Start, double Beats, double Pitch = Note.MiddleC, double Velocity = Note.Moderate)
{
    public const int MiddleC = 60;
    public const double Soft = 0.42, Moderate = 0.7, Accented = 0.88;

    public Instrument? Instrument { get; init; }

    /// <summary>Decibels in the mix, which leave the tone as it is.</summary>
    public float Gain { get; init; }

    /// <summary>Added to the instrument's own place.</summary>
    public float Pan { get; init; }

    /// <summary>The share by which the velocity grows over the note's length; negative to fade.</summary>
    public float Swell { get; init; }

    public Glide Glide { get; init; }

    public double End => Start + Beats;
}
