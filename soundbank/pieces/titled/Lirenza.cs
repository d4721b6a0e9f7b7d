/*
 * Arranges a reel in G at three levels, from flute and harp to a full band. TitledPiece turns the
 * Song into Tune, Second and Chords, and the methods share these out by numbered section, so that
 * the tune is carried in all four even where one instrument rests.
 */
namespace Mosswick.Soundbank;

/// <summary>A quick reel for flute and harp, which a village band takes up.</summary>
[Root("angels/lirenza_180")]
internal sealed class Lirenza : TitledPiece
{
    /// <summary>
    /// Question and Answer set out alike over vi and IV and then part: Question halts on V, Answer
    /// comes home to I. The lone 5 that ends the Opening is an upbeat into either of them.
    /// </summary>
    private static readonly Song Song = new(Scale.Major("G"),
        Opening: new("I I IV I", "5 - 3 5 8 - 5 3 | 2 3 5 3 2 - 1 2 | 4 - 6 8 11 - 8 6 | 5 6 5 3 5 - . 5"),
        Question: new("vi IV ii V", "6 - 8 6 10 - 8 6 | 8 9 8 6 4 - 6 8 | 9 - 6 4 2 4 6 8 | 7 - 9 7 5 - . ."),
        Answer: new("vi IV V I", "6 - 8 6 10 - 9 8 | 11 - 10 9 8 - 6 8 | 9 10 9 7 5 6 7 9 | 8 - 5 3 1 - . ."),
        Bridge: new("vi iii IV I | ii vi IV V", """
            10 - - - - - 9 8 | 7 - - - 5 - 7 - | 8 - - - - - 9 10 | 12 - - - 10 - 8 -
            11 - - - - - 10 9 | 10 - - - 8 - 6 - | 4 5 6 8 6 8 9 11 | 12 - 11 9 7 - 6 -
            """));

    public Lirenza() : base(bpm: 180, Song) =>
        Stems("loopable", (Soft, -3), (Med, -3.5), (Forte, -3));

    private Score Soft() =>
        Tune.In(2, 3, 4).Dynamics(0.8).On(Winds.Flute) + Tune.In(1).Octave(1).On(Plucked.Harp, -3)
        + Chords.Follow("1 5 10 5").Octave(-1).Dynamics(0.8).On(Plucked.Harp, -4)
        + Chords.Chords().In(3, 4).Dynamics(0.7).On(Strings.Pad, -6);

    /// <summary>
    /// The bass gate is above 1 on purpose: a note of one beat rings for 1.6, into the rest after
    /// it, and still ends before the next note at two beats.
    /// </summary>
    private Score Med() =>
        Tune.Ornament(Key, seed: 1).On(Winds.Flute, 2) + Second.In(2, 4).Octave(1).On(Winds.Clarinet, -5)
        + Rippling().Gain(-1) + Chords.Follow("1 . 5 .").Gate(1.6).On(Plucked.UprightBass, -1)
        + Chords.Chords(".x.x").On(Plucked.Pizzicato, -4) + Chords.Chords().In(3).On(Strings.Pad, -4)
        + Beat(Grooves.Folk, 2, seed: 3).Gain(-3);

    private Score Forte() =>
        Tune.Ornament(Key, seed: 1).Dynamics(1.15).On(Winds.Flute, 1) + Tune.In(1, 2, 4).On(Strings.Fiddle, 1)
        + Tune.In(3).On(Strings.Violins, 2) + Second.In(2, 4).On(Winds.Recorder, -4)
        + Chords.Follow("3 - 5 -").In(3, 4).On(Brass.Horns, -4) + Rippling()
        + Chords.Chords("X-xoX-xo", voices: 4).Strum().On(Plucked.SteelGuitar, -3)
        + Chords.Follow("1! 5 8 5").On(Plucked.UprightBass) + Chords.Roots().On(Strings.Cellos, -5)
        + Beat(Grooves.Folk, 5, seed: 3).Gain(-2) + Opens(Percussion.Crash, -5);

    /// <summary>
    /// Instrument and level are set here, so callers add only a gain. The figure climbs to 12 and
    /// returns to 5, one step from the accented root of the next bar.
    /// </summary>
    private Score Rippling() =>
        Chords.Follow("1! 5 8 10 12 10 8 5").Octave(-1).On(Plucked.Harp, -5);
}
