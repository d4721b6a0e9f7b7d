/*
 * Orchestrates one theme five times, from stalking low strings to full brass, with the harmony and
 * the tune unchanged throughout. The constructor pairs each scoring method with its level, and the
 * methods build on the base class's Tune and Chords. What binds the levels is a rhythm of three,
 * three and two steps in the bass and chord parts, which Running also accents.
 */
namespace Mosswick.Soundbank;

/// <summary>A hunt: something stalks on low strings, and then gives chase with war drums and brass.</summary>
[Root("demons")]
internal sealed class Grendor1 : TitledPiece
{
    /// <summary>
    /// Question stops on V and Answer closes on i, while the Bridge is as long as two of the other
    /// parts. The scale is natural minor, so the tune must write #7 where V needs C sharp, and b2
    /// where it meets the root of bII.
    /// </summary>
    private static readonly Song Song = new(Scale.Minor("D"),
        Opening: new("i i VI V", "1 - - 1 5 - - - | 4 3 2 3 1 - 5_ - | 1 - - 1 6 - - - | 5 - #7_ - 2 - - -"),
        Question: new("i VII iv V", "3 - - 3 8 - - - | 7 - 4 - 2 - 4 - | 6 - - 5 4 - 1 - | 2 - - - 5_ - . ."),
        Answer: new("i VI iv,V i", "3 - - 3 8 - - - | 8 - 6 - 3 - 6 - | 4 - 6 - 5 - #7_ - | 1 - - - - - . ."),
        Bridge: new("iv i bII i | iv VI bII V", """
            4 - - - 6 - 8 - | 5 - - - - - 3 - | b2 - - - 4 - 6 - | 5 - - - - - . .
            4 - - - 6 - 8 - | 10 - - - 8 - 6 - | b9 - - - 6 - 4 - | 5 - 5 5 #7 - 9 -
            """));

    /// <summary>
    /// The root is shared with Grendor2, so the piece's own name goes into the stem name to keep
    /// the two apart. The levels fall from -3.5 to -4.5 as the scoring thickens, so the growth
    /// comes from the instruments.
    /// </summary>
    public Grendor1() : base(bpm: 170, Song) =>
        Stems("grendor1_170", (Soft, -3.5), (Med, -3.5), (Forte, -4), (Fortissimo, -4.5), (Sforzando, -4.5));

    private Score Soft() =>
        Tune.In(1, 2, 4).Dynamics(0.85).On(Winds.Bassoon, -1) + Tune.In(3).Dynamics(0.8).On(Winds.Clarinet, -1)
        + Chords.Follow("1 . . 1? . . 1 .").Octave(-1).On(Plucked.Pizzicato, -2)
        + Chords.Chords().Octave(-1).Dynamics(0.6).On(Strings.Tremolo, -4) + Throughout(Drums.BassDrum, "o|.", -2);

    /// <summary>
    /// From here up the drums keep one groove and one seed, and the number beside the groove climbs
    /// from 2 to 5.
    /// </summary>
    private Score Med() =>
        Tune.In(1, 2, 4).On(Strings.Cellos) + Tune.In(3, 4).Dynamics(0.85).On(Brass.Horn, -2)
        + Running().Dynamics(0.8).On(Strings.ShortViolas, -5) + Chords.Follow("1 . . 1 . . 1 .").On(Strings.ShortBasses, -4)
        + Chords.Chords().Dynamics(0.7).On(Strings.Tremolo, -7) + Beat(Grooves.Epic, 2, seed: 7).Gain(-3);

    private Score Forte() =>
        Tune.On(Brass.Horns, 1) + Tune.In(3, 4).On(Brass.Trombones, -3) + Running().On(Strings.ShortCellos, -3)
        + Chords.Chords("X..x..x.").On(Strings.ShortViolins, -5) + Chords.Roots().On(Strings.Basses, -3)
        + Beat(Grooves.Epic, 3, seed: 7).Gain(-2) + LeadsOn(Percussion.ReverseCrash, -6);

    private Score Fortissimo() =>
        Tune.Dynamics(1.15).On(Brass.Horns) + Tune.Dynamics(1.1).On(Brass.Trombones, -1) + Chords.Chords().On(Choir.Men, -3)
        + Running().On(Strings.ShortCellos, -3) + Chords.Arpeggio("4! 3 2 4! 3 2 4! 3").On(Strings.ShortViolins, -5)
        + Chords.Follow("1! - - 1 - - 1 -").On(Brass.Tuba, -3) + Beat(Grooves.Epic, 4, seed: 7).Gain(-1)
        + LeadsOn(Percussion.ReverseCrash, -4) + Opens(Percussion.Crash, -3);

    private Score Sforzando() =>
        Tune.Dynamics(1.25).On(Brass.Trumpets) + Tune.Dynamics(1.25).On(Brass.Trombones, -1) + Tune.On(Strings.Violins, -1)
        + Chords.Chords("X--X--X-").Dynamics(1.1).On(Choir.Ah, -3) + Running().Stack(0, 12).On(Strings.ShortCellos, -5)
        + Chords.Follow("1+5! - - 1+5 - - 1+5 -").On(Electric.Distorted, -4) + Chords.Roots().On(Strings.Basses, -2)
        + Beat(Grooves.Epic, 5, seed: 7).Gain(-1) + Throughout(Percussion.Crash, "x|.", -4) + Opens(Percussion.Gong, -5);

    /// <summary>
    /// Accents fall on steps 1, 4 and 7 of eight, where the basses, tuba and chord stabs also
    /// strike, so move them together. No instrument is set here because each caller picks its own.
    /// </summary>
    private Score Running() =>
        Chords.Follow("1! 1 5 1! 1 5 8! 5");
}
