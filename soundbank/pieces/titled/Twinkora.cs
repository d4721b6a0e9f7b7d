/*
 * Dresses one song of 32 measures for four intensities, adding winds, brass and a march beat to a
 * music box tune. The base class makes Chords and Tune from Song, and the constructor gives Stems
 * the arranging methods, softest first. OomPah is the bass figure that the three louder levels
 * share.
 */
namespace Mosswick.Soundbank;

/// <summary>A music box whose tune grows into a toy parade.</summary>
[Root("angels/twinkora_160")]
internal sealed class Twinkora : TitledPiece
{
    /// <summary>
    /// Altered notes belong to the borrowed chords beneath them: #4 is the third of II7, b6 the
    /// third of iv and #8 the third of VI7. Change such a chord and its note must change too.
    /// </summary>
    private static readonly Song Song = new(Scale.Major("F"),
        Opening: new("I iii IV I", "8* . 5* . 3 4 5 - | 7* . 5* . 3 - . . | 6* . 4* . 1 2 4 6 | 5 - - - 3 - . ."),
        Question: new("ii vi II7 V", "4* . 6* . 9 8 6 - | 3* . 6* . 8 7 6 - | #4 - 6 - 8 - 10 - | 9 - - - 5 - . ."),
        Answer: new("ii I ii,V7 I", "4* . 6* . 9 10 11 - | 10* . 8* . 5 6 8 - | 9 - 6 - 7 - 9 - | 8 - 5 - 8 - . ."),
        Bridge: new("IV iv I VI7 | ii V iii,vi ii,V", """
            6 - - - 8 - 11 - | 11 - - - 8 - b6 - | 5 - - - 8 - 10 - | 10 - - - #8 - 6 -
            4 - 6 - 9 - 11 - | 9 - - - 7 - 5 - | 10 - 7 - 8 - 6 - | 9 8 6 4 5 - 7 -
            """));

    public Twinkora() : base(bpm: 160, Song) =>
        Stems("loopable", (Soft, -2), (Med, -1.5), (Forte, -1), (Fortissimo, -1.5));

    private Score Soft() =>
        Tune.On(Mallets.MusicBox, -1) + Chords.Follow("1 5 10 5").Octave(-1).Dynamics(0.8).On(Mallets.Celesta, -7)
        + Second.In(4).On(Mallets.MusicBox, -8);

    /// <summary>
    /// Patterns longer than a measure repeat as a whole: the woodblock's two measures go round 16
    /// times in 32, and the triangle rings in the odd measures.
    /// </summary>
    private Score Med() =>
        Tune.On(Mallets.MusicBox, -1) + Tune.In(2, 3, 4).Octave(1).On(Winds.Clarinet, -1)
        + Chords.Chords(".x.x").On(Plucked.Pizzicato, -1) + OomPah().On(Winds.Bassoon, -1)
        + Chords.Arpeggio("1 2 3 2 4 2 3 2").In(1, 3).On(Mallets.Celesta, -9)
        + Throughout(Percussion.Woodblock, ".o.o | ..o..oo.", -5) + Throughout(Percussion.Triangle, "x|.");

    private Score Forte() =>
        Tune.On(Winds.Flute, 2) + Tune.In(1, 2, 4).On(Mallets.Xylophone, -3) + Tune.In(3).On(Strings.Violins, 1)
        + Second.In(2, 4).Octave(1).On(Winds.Clarinet, -3) + Tune.Thin(2).On(Mallets.Glockenspiel, -8)
        + Chords.Chords(".x.x").Gate(0.5).On(Brass.Horns, -1) + OomPah().On(Brass.Tuba, 1)
        + Chords.Follow("3 - 5 -").In(3, 4).On(Strings.Cellos, -3) + Beat(Grooves.March, 3, seed: 2).Gain(-3);

    /// <summary>
    /// The horns' eight steps strike beat 2, beat 4 and the half beat after it, so they still
    /// answer the tuba but push into the next measure.
    /// </summary>
    private Score Fortissimo() =>
        Tune.Octave(1).Dynamics(1.15).On(Brass.Trumpets, 1) + Tune.On(Winds.Piccolo, -1) + Tune.On(Mallets.Glockenspiel, -7)
        + Second.Octave(1).On(Brass.Trumpet, -4) + Chords.Follow("5 - 3 - | 1 3 5 8").On(Brass.Trombones, -2)
        + Chords.Chords("..x...xx").Gate(0.7).Dynamics(1.15).On(Brass.Horns) + OomPah().Dynamics(1.15).On(Brass.Tuba, 1)
        + Chords.Arpeggio("1 2 3 4 3 2 3 4").In(2, 4).On(Strings.ShortViolins, -6)
        + Beat(Grooves.March, 5, seed: 2).Gain(-2) + LeadsOn(Percussion.CymbalSwell, -5);

    /// <summary>
    /// Sounds on beats 1 and 3 and leaves 2 and 4 free for the chords, which Med and Forte place
    /// there.
    /// </summary>
    private Score OomPah() =>
        Chords.Follow("1 . 5 .").Gate(0.8);
}
