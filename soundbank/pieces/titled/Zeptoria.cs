/*
 * Sets one song of 32 measures for synths, anvil and drums at four intensities. Song goes to the
 * base class, which supplies Chords and Tune, and Stems receives the arranging methods in rising
 * order. Pistons is the bass line of the three upper levels, which vary its dynamics and gain but
 * not its notes.
 */
namespace Mosswick.Soundbank;

/// <summary>An infernal machine of synths and steel, from idling to full steam.</summary>
[Root("demons")]
internal sealed class Zeptoria : TitledPiece
{
    private static readonly Song Song = new(Scale.Phrygian("B"),
        Opening: new("i i II i", "1 . 1 5 - 4 5 . | 8 - 7 5 - - 3 4 | 6 . 6 4 - 2 4 . | 3 - 2 1 - - . ."),
        Question: new("i III vii II", "1 . 1 5 - 4 5 . | 7 - 5 3 - - 5 7 | 9 - - 7 - - 4 - | 6 - - 4 - - 2 -"),
        Answer: new("i VI II i", "1 . 1 5 - 4 5 . | 8 - 10 8 - - 6 8 | 9 - - 6 - - 4 2 | 1 - - - - - . ."),
        Bridge: new("iv iv VI VI | vii vii II II", """
            8 - - - - - 6 - | 4 - - - - - . . | 10 - - - - - 8 - | 6 - - - - - . .
            11 - - - 9 - - - | 7 - - - 4 - 7 - | 9 - - - 6 - - - | 4 - 6 - 4 - 2 -
            """));

    public Zeptoria() : base(bpm: 150, Song) =>
        Stems("zeptoria_150", (Soft, 0), (Med, -1.5), (Forte, -1.5), (Fortissimo, -1));

    /// <summary>
    /// The hat's 16 steps make one measure of sixteenths, the spaces only marking the beats. The
    /// anvil's pattern takes two measures, so it sounds on beat 4 of each even measure.
    /// </summary>
    private Score Soft() =>
        Tune.In(1, 2, 4).Dynamics(0.8).Echo(0.75, 1, -10).On(Synths.Pluck, -1) + Tune.In(3).On(Synths.Theremin, -5)
        + Chords.Chords().Dynamics(0.6).On(Synths.HollowPad, -5) + Chords.Follow("1 . . 1 . . 1 .").On(Synths.SubBass, -4)
        + Throughout(Percussion.Hat, "o.oo o.o. o.oo .oo.", -2) + Throughout(Percussion.Anvil, ".|...o", -6);

    private Score Med() =>
        Tune.In(1, 2, 4).On(Synths.Talker) + Tune.In(3).On(Synths.Theremin, -1) + Chords.Chords().On(Synths.SweepPad, -7)
        + Pistons().Dynamics(0.85).On(Synths.AcidBass, -2) + Beat(Grooves.Dance, 2, seed: 9).Gain(-4)
        + Throughout(Percussion.Anvil, "...x | ..x...ox", -4);

    private Score Forte() =>
        Tune.On(Synths.SawLead, 1) + Chords.Arpeggio("1,3 2,4 1,3 2,4 1,3 2,4 5,4 3,2").In(2, 3, 4).On(Synths.Pluck, -8)
        + Pistons().On(Synths.AcidBass, -2) + Chords.Roots().On(Synths.GrowlBass, -4) + Chords.Chords().On(Synths.VowelPad, -6)
        + Beat(Grooves.Dance, 4, seed: 9).Gain(-2) + Throughout(Percussion.Anvil, ".x.x", -3) + LeadsOn(Effects.Riser, -4);

    /// <summary>
    /// The riser fills measures 8, 16, 24 and 32, and the impact strikes on 1, 9, 17 and 25, so
    /// each rise ends in a stroke, the last one when the song starts over.
    /// </summary>
    private Score Fortissimo() =>
        Tune.Dynamics(1.15).On(Synths.SuperSaw, 1) + Tune.Octave(-1).Soaring(-5) + Chords.Chords().In(3, 4).On(Choir.Ah, -4)
        + Chords.Follow("1!,1 . 1?,1? 1! . 1?,1? 1! 1?,1?").Heavy().Gain(-2) + Pistons().Dynamics(1.2).On(Synths.AcidBass, -6)
        + Beat(Grooves.Dance, 5, seed: 9).Gain(-1.5) + Throughout(Percussion.Anvil, "..X..xX.", -3)
        + LeadsOn(Effects.Riser, -2) + Opens(Effects.Impact, -8);

    /// <summary>
    /// Each of the eight steps is split by a comma, which gives 16 notes to a measure. The marks on
    /// steps 1, 4 and 7 group them 3 + 3 + 2, like the sub bass in Soft.
    /// </summary>
    private Score Pistons() =>
        Chords.Follow("1!,1 8,1 1,1 8!,1 1,8 1,1 5!,1 8,1").Gate(0.7);
}
