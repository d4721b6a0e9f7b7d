/*
 * Scores a slow march at five levels that grow from a solo cello to brass, choir and organ. The
 * methods share the Tune and Chords of the Song passed to TitledPiece. Knell sounds at each level
 * and rises in gain over the first three, which makes the bell seem to approach, and Tread gives
 * the three middle levels their bass step.
 */
namespace Mosswick.Soundbank;

/// <summary>A funeral march under a tolling bell, which draws nearer until it crushes.</summary>
[Root("demons/morvanth_90")]
internal sealed class Morvanth : TitledPiece
{
    /// <summary>
    /// A step such as -,2 holds the last note for half its length and gives the other half to the
    /// new one. In 1 -,2 the 1 lasts a step and a half and the 2 half a step, 0.5 and about 0.17
    /// seconds at this tempo: the dotted rhythm of a march.
    /// </summary>
    private static readonly Song Song = new(Scale.Minor("C"),
        Opening: new("i VI,iv", "5_ - 1 -,2 3 - 2 -,1 | 6 - - -,5 4 - 1 -"),
        Question: new("i,iv V", "3 - 5 -,3 4 - 6_ -,1 | 2 - - - 5_ - . ."),
        Answer: new("bII,V i", "b2 - 4 -,6 5 - #7_ -,2 | 1 - - - - - . ."),
        Bridge: new("III VII,v VI,iv V", "5 - - -,5 7 - 5 -,3 | 4 - - -,4 5 - 2 - | 8 - - -,6 6 - 4 -,8 | #7 - - - 5 - . ."));

    public Morvanth() : base(bpm: 90, Song) =>
        Stems("loopable", (Soft, -1), (Med, -1), (Forte, -3), (Fortissimo, -3), (Sforzando, -2.5));

    private Score Soft() =>
        Tune.Dynamics(0.8).On(Strings.Cello, -1) + Chords.Roots().Dynamics(0.6).On(Strings.Basses, -3)
        + Chords.Chords().Dynamics(0.55).On(Strings.Pad, -5) + Knell().Gain(-4);

    private Score Med() =>
        Tune.Dynamics(0.9).On(Strings.Cellos) + Tune.In(3, 4).Dynamics(0.85).On(Winds.Clarinet, -3)
        + Chords.Chords().Dynamics(0.75).On(Choir.Oo, -5) + Tread().Dynamics(0.85).On(Strings.ShortBasses, -3)
        + Beat(Grooves.March, 2, seed: 4).Gain(-5) + Knell().Gain(-2);

    private Score Forte() =>
        Tune.Chanted(seed: 3).Gain(1) + Tune.On(Brass.Horns, -1) + Chords.Chords().On(Strings.Pad, -5)
        + Tread().On(Strings.ShortCellos, -4) + Chords.Roots().On(Strings.Basses, -3)
        + Beat(Grooves.March, 3, seed: 4).Gain(-3) + Knell();

    private Score Fortissimo() =>
        Tune.Dynamics(1.15).On(Brass.Trombones, 1) + Tune.On(Choir.Ah) + Second.In(2, 3, 4).On(Brass.Horns, -3)
        + Chords.Chords().On(Strings.Tremolo, -5) + Tread().On(Brass.Tuba, -2) + Chords.Roots().On(Organs.Pedal, -4)
        + Beat(Grooves.March, 4, seed: 4).Gain(-1) + Knell() + LeadsOn(Percussion.CymbalSwell, -6);

    /// <summary>
    /// The heavy bass has its own pattern here in place of Tread.
    /// </summary>
    private Score Sforzando() =>
        Tune.Dynamics(1.25).On(Brass.Trumpets) + Tune.Dynamics(1.2).On(Brass.Trombones, -1) + Tune.On(Strings.Violins, -2)
        + Chords.Chords().Dynamics(1.2).On(Choir.Ah, -4) + Chords.Chords().On(Organs.Full, -6)
        + Chords.Follow("1! - - 1?,1? 1! - 1? 1?,1?").Heavy().Gain(-3) + Beat(Grooves.March, 5, seed: 4).Gain(-1)
        + Throughout(Drums.BigSnare, "..X.", -3) + Knell() + Opens(Percussion.Gong, -4);

    /// <summary>
    /// The bell is taken from Key and not from Chords, so it stays on C whatever the harmony does.
    /// Fill comes before In, because the pattern is only four bars long and sections can be picked
    /// only from a score as long as the piece.
    /// </summary>
    private Score Knell() =>
        Key.Tune("1 | 1? | . | .").Fill(Chords.Measures).In(1, 2, 4).On(Mallets.ChurchBell);

    /// <summary>
    /// The split steps put a short note half a step before the middle of the bar and another before
    /// the next bar, like a foot dragged into each beat.
    /// </summary>
    private Score Tread() =>
        Chords.Follow("1! - . .,1 1 - . .,1?");
}
