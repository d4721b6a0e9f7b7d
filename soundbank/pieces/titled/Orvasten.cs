/*
 * Scores one song of 32 measures at four intensities, so that playback can move between them. The
 * static Song goes to the base class, which builds harmony and tune from it once; the constructor
 * then passes the four arranging methods to Stems, softest first. The methods differ in
 * instruments and rhythm but draw on the same Chords and Tune, so measure 9 of one level fits
 * measure 9 of another.
 */
namespace Mosswick.Soundbank;

/// <summary>A whirling dance for a devil's fiddle.</summary>
[Root("demons")]
internal sealed class Orvasten : TitledPiece
{
    /// <summary>
    /// Opening, Question and Answer have four measures each and Bridge eight, which makes the
    /// strains equal: 4 + 4, 4 + 4, 8, 4 + 4. In and Opens divide the whole length by four, so a
    /// longer opening would shift their borders.
    /// </summary>
    private static readonly Song Song = new(Scale.PhrygianDominant("A"),
        Opening: new("I I II I", "1 2 3 4 5 - 5 - | 6 5 4 3 5 - 3 - | 4 - 6 4 2 - 4 2 | 3 2 1 2 1 - . ."),
        Question: new("iv iv vii I", "4 5 6 7 8 - 8 - | 9 8 7 6 8 - 4 - | 7 - 9 7 4 - 7 6 | 5 - - - 3 - . ."),
        Answer: new("iv vii II I", "4 5 6 7 8 - 11 - | 9 8 7 6 7 - 4 - | 6 5 4 3 4 - 2 - | 1 - 5_ - 1 - . ."),
        Bridge: new("iv iv vii vii | II II vii I", """
            8 - - - - - 6 8 | 11 - - - 8 - 6 - | 7 - - - - - 4 7 | 9 - - - 7 - 4 -
            6 - 4 6 9 - 6 9 | 11 - 9 6 9 - 6 4 | 7 6 7 9 7 6 4 2 | 3 - 5 - 3 - 2 -
            """));

    public Orvasten() : base(bpm: 200, Song) =>
        Stems("orvasten_200", (Soft, -3.5), (Med, -3.5), (Forte, -4), (Fortissimo, -3));

    private Score Soft() =>
        Tune.In(1, 2, 4).On(Plucked.Pizzicato, -1) + Tune.In(3).Roll(0.5).Dynamics(0.8).On(Plucked.Dulcimer, -4)
        + Chords.Follow("1 . 5 .").Gate(1.5).Dynamics(0.8).On(Plucked.UprightBass, -3)
        + Chords.Chords().Dynamics(0.55).On(Strings.Tremolo, -6) + Throughout(Drums.FrameDrum, "o..o..o.", -3);

    private Score Med() =>
        Tune.On(Strings.Fiddle, 2) + Chords.Chords(".x.x").On(Plucked.Lute, -2) + Tune.In(2, 4).On(Mallets.Xylophone, -9)
        + Chords.Follow("1 . 5 .").Gate(1.5).On(Plucked.UprightBass, -1) + Chords.Roots().In(3).On(Strings.HurdyGurdy, -6)
        + Beat(Grooves.Folk, 3, seed: 8).Gain(-3);

    /// <summary>
    /// The marked cello steps 1, 4 and 7 group the eight as 3 + 3 + 2, as the frame drum does in
    /// Soft.
    /// </summary>
    private Score Forte() =>
        Tune.Dynamics(1.2).On(Strings.Fiddle, 2) + Tune.In(3, 4).On(Winds.Zourna, -2) + Second.In(2, 4).On(Strings.Violin, -3)
        + Chords.Follow("1! 1 5 1! 1 5 8! 5").On(Strings.ShortCellos, -3) + Chords.Chords(".x.x").Gate(0.5).On(Brass.Horns)
        + Chords.Follow("1! . 5 .").On(Brass.Tuba, 1) + Beat(Grooves.Folk, 5, seed: 8).Gain(-1) + Opens(Percussion.Crash, -4);

    private Score Fortissimo() =>
        Tune.Dynamics(1.25).On(Strings.Fiddle, 2) + Tune.On(Winds.Zourna, -2) + Tune.In(3, 4).Dynamics(1.2).On(Brass.Trumpets, -2)
        + Chords.Follow("1! 1? 1? 1! 1? 1? 1! 1?").Heavy().Gain(-1.5) + Chords.Chords().In(2, 3, 4).On(Choir.Ah, -4)
        + Beat(Grooves.Rock, 5, seed: 8).Gain(-1) + Throughout(Drums.Taiko, "X..x..x.", -6)
        + LeadsOn(Percussion.ReverseCrash, -4);
}
