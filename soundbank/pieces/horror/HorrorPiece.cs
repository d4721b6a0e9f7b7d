namespace Mosswick.Soundbank;

/// <summary>
/// The horror music. Any clip may meet any other, so there is no progression: everything circles one pedal D, in a mode that
/// leans on the semitone above it and the tritone.
/// </summary>
internal abstract class HorrorPiece() : Piece(bpm: 160)
{
    protected const int LongLoop = 16, ShortLoop = 4;

    protected static readonly Scale Key = Scale.Phrygian("D");

    /// <summary>A line spread over a long loop, each note running a little into the next.</summary>
    protected static Score Slowly(string line)
    {
        var tune = Key.Tune(line);
        return tune.Stretch(LongLoop / tune.Measures).Map(note => note with { Beats = note.Beats + 1 });
    }

    protected static Score Looped(string line) => Key.Tune(line).Fill(ShortLoop);

    protected static Score Looped(Instrument drum, string pattern, double gain = 0) => drum.Play(pattern, gain).Fill(ShortLoop);

    protected static T InTurn<T>(int clip, params ReadOnlySpan<T> choices) => choices[clip % choices.Length];
}
