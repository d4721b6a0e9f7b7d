/*
 * Defines a lead and its backing stems in E Phrygian, each as a pair of functions that return
 * alternative scores. The riffs, pads and basses follow Chords, the lead tunes are spelled in Key,
 * and the drum stems combine patterns through Beat. Since the eight-chord progression is common to
 * both versions of a part, a change to it reaches nearly the whole pack, and the tunes then have
 * to be checked against it by hand.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>The boss in the foundry: overdriven riffs, an anvil, and a flat second that leans on everything.</summary>
[Root("action2")]
internal sealed class Action2 : SynthPack
{
    private static readonly Scale Key = Scale.Phrygian("E");
    /// <summary>
    /// The second degree of Phrygian is already F, so II needs no flat sign, and the tunes meet it
    /// with a plain 9 in measures 4 and 8.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i i i II | i i vii II");

    private const string Furnace = """
        /8 - - - - - 9 8 | 7 - 8 - 5 - - . | /8 - - - 10 - 12 - | 11 - - 9 - - . .
        /12 - - - - - 13 12 | 10 - 12 - 8 - - . | 11 - - 9 - - 7 - | 9 - - - 6 - 9 -
        /15 - - - - - 14 12 | 13 12 10 12 - 8 10 12 | 14 - - 11 - - 9 - | 13 - 11 - 9 - - .
        """;

    private const string Alarm = """
        8 8,8 12 8 13 8 12 8 | 8 8,8 12 8 10 9 8 7 | 8 8,8 12 8 13 8 12 8 | 9 9,9 13 9 11 - 9 -
        8 8,8 12 8 15 8 14 12 | 8 8,8 12 8 10 9 8 . | 7 7,7 11 7 14 11 9 7 | 9 9,9 13 9 11 10 9 .
        """;

    public Action2()
    {
        Lead(
            () => Key.Period(Furnace).On(Electric.Lead, 4),
            () => Key.Tune(Alarm).Gate(0.65).On(SuperSaw, 3));
        Stem("add_synth1",
            () => Chords.Follow("1+5! . 1 1 1+5! . 1 1 . 1 1+5! . 1 1 1+5! .").On(Electric.Muted, 1),
            () => Chords.Follow("1+5+8 - - 1+5+8 - - . 1+5* | . 1+5* . 1+5* 1+5+8 - - .").On(Electric.Distorted));
        Stem("add_synth2",
            () => Chords.Chords().On(Choir.Ah, -1),
            () => Chords.Chords("xxxx").Swell(0.3, 1.3).Gate(0.85).On(GatedPad));
        Stem("add_synth3",
            () => Chords.Follow("1 1? 8! 1? 1 5! 1? 1 8! 1? 1 10! 1? 8 ~5 1?").Gate(0.7)
                .On(Squelch, -2).Crescendo(0.8, 1.2).Pan(0.3),
            () => Chords.Chords(".... X... .... .... | .... X... ..x. .x..").On(Stab, -2).Echo(0.75, repeats: 1));
        // A riser of two measures after six covers measures 7 and 8, over vii and II. Pan binds to
        // the lead alone, before the sum.
        Stem("add_synth4",
            () => Chords.Follow("8 . . . | . . 5 .").On(Mallets.TubularBell, 2),
            () => Chords.Follow("5 - - ~8 | - - ~5 .").On(SawLead, -3).Pan(-0.35) + Effects.Riser.Hold(2, -2).After(6));
        // The first pattern rests on steps 1, 5, 9 and 13, which are the four beats, and so leaves
        // them to the kick in the first version of percs1.
        Stem("bass1",
            () => Chords.Follow(". 1 1 1 . 1 1 1 . 1 1 1 . 1 8! 1").Octave(1).Gate(0.75).Dynamics(1.2).On(SawBass, -1),
            () => Chords.Follow("1 - 1 1 - 8 1 -").Octave(1).Gate(0.9).On(WobbleBass, -1));
        // The blast has one note in a four-measure pattern, so in the progression it falls on
        // measures 1 and 5, both on i.
        Stem("bass2",
            () => Chords.Follow("1 1 1 1 1 1 1 1").Gate(0.8).On(GrowlBass, 1),
            () => Chords.Follow("1 - - 1 - - - .").On(SubBass, 1) + Chords.Follow("1 | . | . | .").On(Effects.Blast, -6));
        // EndingWith stands outside Beat, so the fill replaces the end of the finished beat and
        // not of one drum's pattern.
        Stem("percs1",
            () => Beat(DanceKick.Play("xxxx | x... x... x... x.xx", -2), BigSnare.Play(".X.X", -3)),
            () => Beat(Kick.Play("x.xx ..xx .x.. ..x.", -2), BigSnare.Play("..X.")).EndingWith(Grooves.Epic.Fill(2)));
        Stem("percs2",
            () => Beat(Anvil.Play(".x.x | ..x...xx"), Hat.Play("xoxo xoxo xoxo xoxo", 1), Splash),
            () => Beat(OpenHat.Play("xoxoxoxo", -1), Taiko.Play("...x ..x. .... .x.x", -5), Anvil.Play(". | ...x", -1), Lift));
    }
}
