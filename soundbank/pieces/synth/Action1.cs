/*
 * Defines a lead and its backing stems in G minor, each in two versions. The constructor hands
 * Lead and Stem functions and not finished scores, so a part is composed only when its function is
 * called. The pitched parts draw on the same Key or Chords, which lets versions of different stems
 * share one harmony. The drum stems are put together by Beat from short patterns.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>A getaway: brass stabs and tom-toms over an ostinato that will not let go of the tonic.</summary>
[Root("action1")]
internal sealed class Action1 : SynthPack
{
    private static readonly Scale Key = Scale.Minor("G");
    private static readonly Harmony Chords = Key.Harmony("i i VI VII | i i iv V");

    /// <summary>
    /// In measure 8 the tune spells V as 5, #7 and 9, D F# A. The sharp is needed because the
    /// scale's own seventh is F.
    /// </summary>
    private const string Pursuit = """
        8! - - 5 - - 8 9 | 10! - 9 8 - 5 - . | 10! - - 8 - - 6 8 | 9! - - 7 - - . .
        8! - - 5 - - 8 9 | 10! - 11 12 - 10 - 8 | 11! - - 8 - - 6 - | 5! - - - #7 - 9 -
        12! - - 10 - - 12 14 | 15! - 14 12 - 10 - 12 | 13! - - 11 - - 8 - | 12! - - - - - . .
        """;

    /// <summary>
    /// Two rows of four measures match the eight chords one to one, so the closing 9, #7 and 5 fall
    /// on V.
    /// </summary>
    private const string Swerve = """
        8,8 . 8,8 . 10 8 7 8 | . 5 7 8 - . . . | 8,8 . 8,8 . 10 8 6 8 | . 7 9 11 - . . .
        12,12 . 12,12 . 14 12 11 12 | . 8 10 12 - . . . | 11 - 13 11 - 8 6 8 | 9 - #7 5 - . . .
        """;

    public Action1()
    {
        Lead(
            () => Key.Period(Pursuit).Gate(0.9).On(Horns, -1) + Key.Period(Pursuit).Gate(0.9).On(SawLead, -3),
            () => Chords.Twice(Swerve).Gate(0.75).On(SuperSaw, 3));
        // The ! marks of the viola figure stand on steps 1, 4, 7, 11, 13 and 15, the same as in
        // the first version of bass1, so the two push together.
        Stem("add_synth1",
            () => Chords.Follow("1! 1 1 3! 1 1 5! 1 1 1 3! 1 8! 1 5! 1").On(Strings.ShortViolas, -5),
            () => Chords.Arpeggio("3! 1 1 3! 1 1 4! 1 3! 1 1 3! 1 1 2! 1").On(Pluck, -5).Pan(0.3));
        Stem("add_synth2",
            () => Chords.Chords().Swell(0.6, 1.25).On(SweepPad, -2),
            () => Chords.Chords("x.xx x.xx x.xx x.xx").Gate(0.6).On(GatedPad, 2));
        Stem("add_synth3",
            () => Chords.Chords("X..X .... .... .... | .... .... ..x. X...", voices: 4).On(Stab, -3).Pan(-0.2),
            () => Chords.Chords("X-.. ..X- .... .... | .... .... x.x. X---").On(Brass.Trumpets, -2));
        // After(7) puts the one-measure riser in measure 8, over V, where the tension before the
        // return to i is greatest.
        Stem("add_synth4",
            () => Chords.Follow("8 8? . 8? 8 . 8? . 8 8? . 8? . 5 . 5?").Gate(0.5).On(Blip, -1).Pan(-0.4),
            () => Chords.Arpeggio("4 - - - | 5 - 6 5").On(Strings.Tremolo, -3).Octave(-1) + Effects.Riser.Hold(1, -2).After(7));
        Stem("bass1",
            () => Chords.Follow("1! 1 1 1! 1 1 8! 1 1 1 1! 1 5! 1 8! 1").Octave(1).Gate(0.6).On(SawBass, -1),
            () => Chords.Follow("1! . 1 1 1! . 1 1 1! . 1 1 8! . 5 .").Octave(1).Gate(0.7).On(AcidBass));
        Stem("bass2",
            () => Chords.Follow("1 - - 1 - - 1 -").Gate(0.85).On(GrowlBass),
            () => Chords.Follow("1 1 1 1 1 1 1 1").Gate(0.75).On(SubBass, 1));
        // Lasting(Measures) gives the single impact the length of the clip, so that it does not
        // count as a one-measure pattern like its neighbours.
        Stem("percs1",
            () => Beat(Kick.Play("x..x ..x. ..x. ...."), BigSnare.Play(".x.x")).EndingWith(Grooves.Rock.Fill(4)),
            () => Beat(DanceKick.Play("xxxx", -2), Snare.Play(".... x..o .... x.oo", -2),
                Effects.Impact.Hold(1, -6).Lasting(Measures)));
        Stem("percs2",
            () => Beat(HighTaiko.Play("Xoox ooXo oxoo Xoxo", -6), Hat.Play("xxxxxxxx", -2), Splash),
            () => Beat(Hat.Play("Xoxo Xoxo Xoxo Xorr", -2), LowTom.Play("..x. .x.. ..x. .xx.", -6), Lift));
    }
}
