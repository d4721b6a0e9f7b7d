/*
 * Dresses one dance in five scorings, from a solo harpsichord to trumpets and timpani. The
 * constructor passes the methods to Stems without calling them, each with its level, and all draw
 * on the same Tune and Chords. Continuo and Walking hold the accompaniment that the four upper
 * levels have in common, so a change to either is heard in all four.
 */
namespace Mosswick.Soundbank;

/// <summary>A courtly dance: harpsichord, then oboe and strings, then trumpets and drums.</summary>
[Root("angels/miravette_120")]
internal sealed class Miravette : TitledPiece
{
    /// <summary>
    /// Two chords step outside A major, and the tune has to follow them. Over II7 the fourth is
    /// raised, as in the Bridge's 9 8 6 #4 2, where #4 is D sharp, the chord's third. Over III the
    /// #5 is E sharp, again the third.
    /// </summary>
    private static readonly Song Song = new(Scale.Major("A"),
        Opening: new("I,V I IV,ii V", "8 - 5 3 2 3 4 2 | 3 - 1 - 1 2 3 5 | 6 - 4 6 9 8 6 4 | 5 -,6 5,4 3,4 2 - . ."),
        Question: new("I vi II7 V", "3 5 8 5 3 5 8 7 | 6 - 3 - 6 7 8 6 | #4 6 9 8 6 - 5 #4 | 5 - - - 5_ - . ."),
        Answer: new("I IV I,V7 I", "3 5 8 5 3 5 8 10 | 9 8 6 - 4 5 6 8 | 5 - 8 3 4 - 3,2 3,2 | 1 - - - - - . ."),
        Bridge: new("vi III vi III | ii vi II7 V7", """
            6 - 8 - 10 - 8 6 | 7 - #5 - 3 - #5 7 | 8 7 6 7 8 - 6 - | 7 - - - 3 - . .
            4 6 9 6 4 6 9 11 | 10 8 6 3 6 - 8 - | 9 8 6 #4 2 #4 6 8 | 7 - 5 - 4 - 2 -
            """));

    public Miravette() : base(bpm: 120, Song) =>
        Stems("loopable", (Soft, -4.5), (Med, -3.5), (Forte, -3), (Fortissimo, -3), (Sforzando, -3));

    private Score Soft() =>
        Tune.Octave(1).Ornament(Key, seed: 2).On(Plucked.Harpsichord, -2)
        + Chords.Follow("1 5 1 3").Octave(-1).Dynamics(0.85).On(Plucked.Lute, -4)
        + Chords.Chords(".x.x").In(2, 4).Strum().Dynamics(0.7).On(Plucked.Lute, -7);

    /// <summary>
    /// Oboe and flute split the sections between them, 1, 2 and 4 against 3, so the tune has no gap
    /// and no doubling.
    /// </summary>
    private Score Med() =>
        Tune.In(1, 2, 4).Ornament(Key, seed: 2).On(Winds.Oboe, 1) + Tune.In(3).On(Winds.Flute)
        + Continuo().Gain(-2) + Walking().Gate(0.8).On(Strings.Cello, -3);

    private Score Forte() =>
        Tune.Ornament(Key, seed: 2).On(Winds.Oboe, 1) + Tune.In(3, 4).On(Strings.Violins, -1)
        + Second.In(2, 4).On(Winds.Flute, -4)
        + Continuo() + Chords.Chords(".x.x").On(Strings.ShortViolas, -3) + Walking().Gate(0.8).On(Strings.Cellos, -1)
        + Throughout(Percussion.Tambourine, "x..o | x.oo", -3);

    private Score Fortissimo() =>
        Tune.Dynamics(1.1).On(Strings.Violins, 2) + Tune.On(Winds.Oboe, -1) + Second.On(Winds.Flute, -3)
        + Continuo() + Chords.Chords("XxxxXxxx").On(Strings.ShortViolas, -4) + Chords.Chords().In(2, 4).On(Brass.Horns, -4)
        + Walking().On(Strings.Cellos, -2) + Walking().On(Strings.ShortBasses, -4) + Beat(Grooves.Folk, 4, seed: 6).Gain(-5);

    private Score Sforzando() =>
        Tune.In(1, 2, 4).Octave(1).Dynamics(1.1).On(Brass.Trumpet, 1) + Tune.Dynamics(1.2).On(Strings.Violins, 1)
        + Second.Dynamics(1.15).On(Winds.Oboe, -3) + Chords.Chords("X-.xX-x-").On(Brass.Horns, -1)
        + Chords.Arpeggio("1,2 3,4 3,2 3,4 1,2 3,4 5,4 3,2").On(Strings.ShortViolins, -8) + Continuo()
        + Walking().Dynamics(1.15).On(Strings.Cellos, -1) + Walking().On(Strings.ShortBasses, -3)
        + Chords.Follow("1! . 1 1?,1? | 1! . . .").On(Mallets.Timpani, -3) + Beat(Grooves.March, 3, seed: 1).Gain(-5)
        + Opens(Percussion.Crash, -3);

    /// <summary>
    /// Already set on the harpsichord at its own level, which Med lowers by a further 2.
    /// </summary>
    private Score Continuo() =>
        Chords.Arpeggio("1 3 2 3 1 3 2 3").On(Plucked.Harpsichord, -5);

    /// <summary>
    /// One note to a beat, with no instrument, so that callers can double it on cellos and basses.
    /// Soft spells out the same figure for the lute and does not follow a change made here.
    /// </summary>
    private Score Walking() =>
        Chords.Follow("1 5 1 3");
}
