/*
 * Registers D minor stems, each given as two lambdas that build their score when invoked. The
 * tune, pads and basses share one slow progression of seventh chords, so the harmony changes every
 * second bar while the rhythm stays busy. Drum stems layer patterns through Beat, and their
 * movement comes from differences between the bars of a pattern.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>Rooftops at speed: chopped breakbeats over a growling bass, with the tune floating above them.</summary>
[Root("electro_160")]
internal sealed class Electro160 : SynthPack
{
    /// <summary>
    /// Needs to precede Chords, whose initialiser calls it.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("D");
    /// <summary>
    /// One entry is one bar, so each chord is written twice to last two. The lower-case v7 is A
    /// minor seventh, whose C is already in the scale, so the tunes need no raised seventh.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i7 i7 VImaj7 VImaj7 | iv7 iv7 v7 v7");

    /// <summary>
    /// Row three belongs over bars five to eight: its second bar, 8 6 4 3, holds exactly the tones
    /// of iv7.
    /// </summary>
    private const string Glide = """
        5 - - - - - 4 3 | 4 - 5 - 1 - - - | . . 3 - 5 - 8 - | 7 - 5 - - - . .
        6 - - - - - 5 4 | 3 - 4 - 1 - - - | . . 2 - 4 - 5 - | 2 - - - - - . .
        8 - - - - - 7 6 | 8 - 6 - 4 - 3 - | 4 - - 5 - - 7 - | 5 - - - - - . .
        """;

    /// <summary>
    /// Bar five is bar one moved up three degrees, from i7 to iv7: 1 5 4 3 1 becomes 4 8 7 6 4.
    /// Change both to keep the echo between them.
    /// </summary>
    private const string Sparks = """
        1,1 . 5 .,4 . 3 1 . | 1,1 . 5 .,7 . 5 . . | 1,1 . 5 .,4 . 3 1 . | 3,3 . 8 .,7 . 5 . .
        4,4 . 8 .,7 . 6 4 . | 4,4 . 8 .,6 . 3 . . | 2,2 . 5 .,4 . 2 7_ . | 2,4 5,7 9 - 7 5 . .
        """;

    public Electro160()
    {
        Lead(
            () => Key.Period(Glide).On(SawLead, 4).Dynamics(0.9).Echo(1.5, repeats: 1),
            () => Chords.Twice(Sparks).Gate(0.7).On(SquareLead, 4).Echo(0.75, repeats: 1));
        Stem("add_synth1",
            () => Chords.Arpeggio("1 3 5 3 2 4 6 4 1 3 5 3 2,4 6,4 5 3").On(Pluck, -4).Pan(0.25),
            () => Chords.Chords("x--- --x- ---- .... | ..x- --.. x--- ----").Strum(0.02).On(Keys, 1));
        Stem("add_synth2",
            () => Chords.Chords().On(GlassPad, -1),
            () => Chords.Chords().Swell(0.5, 1.2).On(BrightPad));
        Stem("add_synth3",
            () => Chords.Chords(".... .... .... .... | ..x. .x.. x... ....").On(Stab, -1).Echo(0.75),
            () => Chords.Follow("5 5? 5? 8 5? 5? 7 5? 5? 5 5? 5? 8 5? 7 5?").Gate(0.5).On(Squelch, 3).Pan(-0.35));
        Stem("add_synth4",
            () => Chords.Follow(". . . . . . 5 7 | 8 - - - 5 - . .").On(Choir.Soprano, -2).Echo(1.5, repeats: 1),
            () => Chords.Arpeggio("7 . 6 . . 5 . . | . . . 4 . 5 . .").On(Bell, -3).Echo(0.75));
        Stem("bass1",
            () => Chords.Follow("1 - - - - - 8 - | . 1 - 1 - - ~5 -").Octave(1).Gate(0.92).On(WobbleBass),
            () => Chords.Follow("1! - . 1 . . 1! - . . 8 . 1 . ~7_ .").Octave(1).On(AcidBass));
        Stem("bass2",
            () => Chords.Follow("1 - - - - - - - | - - - 1 - - ~5_ -").On(GrowlBass, -1),
            () => Chords.Follow("1 - - - - 1 - - | 1 - - - - . 5_ 7_").Gate(0.95).On(SubBass));
        // The capital snare hits fall on slots 3, 7, 11 and 15 in bar one. Bar two delays the
        // third of them to slot 12, which is what breaks up the loop.
        Stem("percs1",
            () => Beat(Kick.Play("x... .x.. x.x. .x.. | x... .x.. .xx. ....", -3),
                Snare.Play("..X. o.Xo ..Xo .oX. | ..X. o.X. o..X .oXr", -5)),
            () => Beat(DanceKick.Play("x... .x.. x... .x..", -1), DanceSnare.Play("..X. ..X. ..X. o.Xo", -2))
                .EndingWith(Grooves.Rock.Fill(2)));
        Stem("percs2",
            () => Beat(Hat.Play("Xxxx Xxxx Xxrr Xxxx"), Rim.Play("..x. ..x. ..x. .x.x", -2), Splash),
            () => Beat(Ride.Play("xoxo xoxo xoxo xoxo", -1), Shaker.Play("rrXr rrXr rrXr rrXr"), Lift));
    }
}
