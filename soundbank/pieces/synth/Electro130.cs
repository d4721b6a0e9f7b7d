/*
 * Registers E Dorian stems while the pack is being constructed. Each call hands over two lambdas,
 * so a score is built only when one of them is invoked. Pitched lines start from Key or Chords,
 * and that shared harmony keeps separately built stems in tune with each other. Drum stems combine
 * step patterns through Beat instead.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>Robots at a block party: a talking lead, a booming broken beat and a cowbell.</summary>
[Root("electro_130")]
internal sealed class Electro130 : SynthPack
{
    /// <summary>
    /// Must stay above Chords: static fields initialise in textual order, and Chords is computed
    /// from Key. Dorian also supplies C#, the third of IV (A major), which plain E minor lacks.
    /// </summary>
    private static readonly Scale Key = Scale.Dorian("E");
    private static readonly Harmony Chords = Key.Harmony("i7 i7 i7 IV | i7 i7 III IV");

    /// <summary>
    /// Three rows of four bars, eight slots to a bar. Row three fits bars five to eight of Chords:
    /// its third bar, 12 10 7, is 5 3 7 once octaves are removed, the tones of III.
    /// </summary>
    private const string Robot = """
        8 - 8 . 7 8 . 10 | - 8 7 5 . . . . | 8 - 8 . 7 8 . 12 | - 11 - 8 . . . .
        8 - 8 . 7 8 . 10 | - 8 7 5 . 4 5 7 | 10 - - 7 - - 5 - | 6 - - 4 - - . .
        12 - 12 . 11 12 . 14 | - 12 11 10 . 8 10 11 | 12 - - 10 - - 7 - | 8 - - - . . . .
        """;

    /// <summary>
    /// A comma splits one slot, so .,8 puts 8 on the second half and the bar still counts eight
    /// slots.
    /// </summary>
    private const string Boast = """
        . 5,7 8 .,8 . /10 - 8 | 7,8 . 5 - . . . . | . 5,7 8 .,8 . /12 - 11,10 | 11 - 8 6 - . . .
        . 5,7 8 .,8 . /10 - 8 | 7,8 . 12 - . 11,10 8 7 | 10 .,10 . 7 - 5 7 10 | 11 .,11 . 8 - - . .
        """;

    public Electro130()
    {
        Lead(
            () => Key.Period(Robot).Gate(0.9).On(Talker, 4),
            () => Chords.Twice(Boast).Gate(0.85).On(SawLead, 3));
        Stem("add_synth1",
            () => Chords.Follow("1 8? . 1 5! . 1? 7 . 1 8! . 5? 7 . 5").Gate(0.6).On(Squelch, 2).Pan(0.3),
            () => Chords.Arpeggio("1! . 1? 3 . 1? 4! . 1? 3 . 1? 5! 4 . 2").On(Blip, -2).Pan(0.3));
        Stem("add_synth2",
            () => Chords.Chords("x------. | ..x-..x-").On(VowelPad),
            () => Chords.Chords().On(SweepPad, -1));
        Stem("add_synth3",
            () => Chords.Chords("X... .... .... ..x. | .... .... x..x ....").On(Stab, -1).Pan(-0.25),
            () => Chords.Chords("..xo .x.o ..xo .xo.").Gate(0.5).On(Electric.Clean, 1).Pan(-0.35));
        // After(7) binds to the zap alone, since member calls come before +. Its one-bar pattern
        // lands in bar eight and the bell stays where it was.
        Stem("add_synth4",
            () => Chords.Follow(". | . . . . 8 7 5 7 | . | . . . . 5 8 10 8").On(Bell, -4)
                + Effects.Zap.Play(".... .... .... ..xx", -6).After(7),
            () => Chords.Follow("8 - - - | - - ~5 - | . | . . 5 ~8").On(Theremin, -3));
        Stem("bass1",
            () => Chords.Follow("1! . . 1 . . 8 . . 7 . 5 . . 7_ . | 1! . . 1 . . 8 . . . 1 . 3 . 5 .").Octave(1)
                .On(SquareBass, 2),
            () => Chords.Follow("1! - . 8 . 1 . . 7 ~8 . 1 . . 5 7").Octave(1).Gate(0.85).On(AcidBass, 1));
        Stem("bass2",
            () => Chords.Follow("1 - - 1 - 1 - .").Gate(0.9).On(SubBass, 2),
            () => Chords.Follow("1 - - - - - . . | 1 - - 1 - - 5 -").On(GrowlBass));
        Stem("percs1",
            () => Beat(BoomKick.Play("x... ..x. ..x. .... | x... ..x. ..x. .x.."), DanceSnare.Play(".x.x"),
                Clap.Play(".x.x", -3)),
            () => Beat(DanceKick.Play("x..x ..x. .... ..x. | x..x ..x. ..x. ...."), Clap.Play(".X.X"))
                .EndingWith(Grooves.Dance.Fill(3)));
        Stem("percs2",
            () => Beat(Hat.Play("x.xx x.xx x.xx xxxx", 3), Cowbell.Play("x..x ..x. .... .... | .... ..x. .x.. x...", -2), Splash),
            () => Beat(Hat.Play("xoxo xoxo xorr xoxo", 1), Rim.Play("..x. .x.. ..x. ...x"),
                Effects.Zap.Play(". | .... .... ...x ..x.", -7)));
    }
}
