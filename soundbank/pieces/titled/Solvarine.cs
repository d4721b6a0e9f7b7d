/*
 * Builds one song of 32 measures up through five intensities, from a horn over pads to brass,
 * strings, choir and drums. Song feeds the base class, which derives Chords and Tune; the
 * constructor hands Stems the five arranging methods in rising order, each with its gain. Rays and
 * Pulse hold figures that several levels share, so a change there is heard in more than one stem.
 */
namespace Mosswick.Soundbank;

/// <summary>A sunrise: one horn over a shimmer, and at last the whole orchestra.</summary>
[Root("angels/solvarine_130")]
internal sealed class Solvarine : TitledPiece
{
    private static readonly Song Song = new(Scale.Lydian("D"),
        Opening: new("I II I II", "1 - - - 5 - - - | 6 - - 5 4 - 2 - | 3 - - - 5 - 8 - | 9 - - - 6 - - -"),
        Question: new("vi iii II V", "8 - - 7 6 - 3 - | 7 - - 6 5 - 3 - | 2 - 4 - 6 - 4 2 | 5 - - - - - . ."),
        Answer: new("vi V II I", "8 - - 7 6 - 8 - | 9 - - 8 7 - 5 - | 6 - 4 - 6 - 7 - | 8 - - - - - . ."),
        Bridge: new("bVI bVII I I | bVI bIII bIV V", """
            b6 - - - b3 - b6 8 | b7 - - - b4 - b7 9 | 10 - - - 8 - 5 - | 5 - - - - - 3 5
            b6 - - - 8 - b10 - | b10 - - 9 b7 - 5 - | 6 - - - 8 - 6 8 | 9 - - - 7 - 5 -
            """));

    /// <summary>
    /// A level's gain comes on top of the gains inside it: the cymbal swell at -4 in Sforzando,
    /// with the level's -3.5, ends at -7.5.
    /// </summary>
    public Solvarine() : base(bpm: 130, Song) =>
        Stems("loopable", (Soft, -1), (Med, -3), (Forte, -3), (Fortissimo, -3), (Sforzando, -3.5));

    private Score Soft() =>
        Tune.In(1, 2, 4).Dynamics(0.75).On(Brass.Horn, -1) + Tune.In(3).Dynamics(0.8).On(Winds.AltoFlute, -1)
        + Chords.Chords().Dynamics(0.65).On(Strings.Pad, -3) + Chords.Arpeggio("4 . 3 5 . 4 . .").On(Mallets.Celesta, -13);

    /// <summary>
    /// Strain 4 is in both lists, so horn and flute join there; strain 3, the bridge, has the flute
    /// alone.
    /// </summary>
    private Score Med() =>
        Tune.In(1, 2, 4).Dynamics(0.9).On(Brass.Horn) + Tune.In(3, 4).On(Winds.Flute, -2)
        + Chords.Chords().Dynamics(0.8).On(Strings.Pad, -4) + Chords.Roots().Dynamics(0.8).On(Strings.Cellos, -4)
        + Rays().Dynamics(0.85).On(Plucked.Harp, -6);

    private Score Forte() =>
        Tune.In(1, 2, 4).On(Brass.Horns, 1) + Tune.In(3, 4).On(Strings.Violins) + Chords.Chords().On(Strings.Pad, -5)
        + Pulse().On(Strings.ShortViolas, -6) + Chords.Roots().On(Strings.Basses, -3) + Rays().On(Plucked.Harp, -7)
        + Beat(Grooves.Epic, 1, seed: 5).Gain(-2) + LeadsOn(Percussion.CymbalSwell, -8);

    private Score Fortissimo() =>
        Tune.Dynamics(1.1).On(Brass.Horns) + Tune.On(Strings.Violins, 1) + Chords.Chords().On(Choir.Oo, -4)
        + Pulse().On(Strings.ShortViolas, -4) + Chords.Follow("1! . 1 1 1! . 1 1").On(Strings.ShortCellos, -5)
        + Chords.Roots().On(Strings.Basses, -2) + Rays().In(2, 4).On(Mallets.Celesta, -10)
        + Beat(Grooves.Epic, 3, seed: 5).Gain(-2) + LeadsOn(Percussion.CymbalSwell, -5);

    /// <summary>
    /// The crash pattern is four measures long, so it strikes on measures 1, 5, 9 and so on to 29,
    /// the head and middle of each strain. The swell fills measures 8, 16, 24 and 32, just before a
    /// new strain or the repeat.
    /// </summary>
    private Score Sforzando() =>
        Tune.Dynamics(1.2).On(Brass.Trumpets, 1) + Tune.Dynamics(1.2).On(Strings.Violins)
        + Second.Dynamics(1.15).On(Brass.Horns, -3)
        + Chords.Chords().Dynamics(1.15).On(Choir.Ah, -3) + Chords.Follow("1+5 - - 1+5").On(Brass.Trombones, -6)
        + Pulse().On(Strings.ShortViolins, -6) + Chords.Roots().Dynamics(1.15).On(Strings.Basses, -2)
        + Tune.Thin(2).On(Mallets.Glockenspiel, -10) + Beat(Grooves.Epic, 5, seed: 5).Gain(-2)
        + Throughout(Percussion.Crash, "x|.|.|.", -3) + LeadsOn(Percussion.CymbalSwell, -4);

    /// <summary>
    /// Runs up the chord and back in eight steps, stopping at 2 so that the next measure's 1
    /// completes the descent.
    /// </summary>
    private Score Rays() =>
        Chords.Arpeggio("1 2 3 4 5 4 3 2");

    /// <summary>
    /// The marks fall on steps 1, 4 and 7, which groups the eight as 3 + 3 + 2.
    /// </summary>
    private Score Pulse() =>
        Chords.Arpeggio("3! 1 2 3! 1 2 4! 2");
}
