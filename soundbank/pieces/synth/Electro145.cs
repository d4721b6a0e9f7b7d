/*
 * Registers F sharp minor stems, two lambdas apiece, which compose their scores on demand. The
 * lead reads its tune through Key or Chords, and the backing parts follow Chords bar by bar. Kick
 * and bass depend on each other: the kicks mark the quarters while the bass patterns leave a dot
 * there, so shifting either by one slot makes them collide.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>Hands in the air: a trance anthem over chopped pads and a bass that never lands on the beat.</summary>
[Root("electro_145")]
internal sealed class Electro145 : SynthPack
{
    /// <summary>
    /// Declared ahead of Chords because static initialisers run from top to bottom.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("F#");
    private static readonly Harmony Chords = Key.Harmony("VI VII i i | VI VII III v");

    /// <summary>
    /// Each row is fitted to its chords: bar three is built on 12 and 8 over i in row one, but on
    /// 12, 10 and 14 over III in row two. Row three fits bars five to eight again.
    /// </summary>
    private const string Anthem = """
        10 - 8 10 - 8 10 13 | 11 - 9 11 - 9 11 14 | 12 - 8 12 - 8 12 15 | 12 - 11 10 - 9 8 -
        10 - 8 10 - 8 10 13 | 11 - 9 11 - 9 11 14 | 12 - 10 12 - 10 14 12 | 9 - - 7 - - 9 -
        13 - 10 13 - 10 13 15 | 14 - 11 14 - 11 14 16 | 14 - 12 10 - 12 14 12 | 12 - - - - - . .
        """;

    private const string Horizon = """
        8 - - - - - 10 - | 9 - - - 7 - 4 - | 5 - - - - - - - | . . 5 - 8 - 9 -
        10 - - - - - 13 - | 11 - - - 9 - 11 - | 12 - - - 10 - - - | 9 - - - - - . .
        """;

    public Electro145()
    {
        Lead(
            () => Key.Period(Anthem).Gate(0.7).On(SuperSaw, 3).Echo(0.75, repeats: 1),
            () => Chords.Twice(Horizon).On(SawLead, 2).Echo(0.75, repeats: 1));
        // The marked notes in the first pattern group its sixteen slots as 3+3+3+3+2+2, so an edit
        // has to keep that total.
        Stem("add_synth1",
            () => Chords.Arpeggio("4! 1 2 4! 1 2 5! 1 2 4! 1 2 6! 2 5! 3").On(Pluck, -5).Crescendo(0.75, 1.2),
            () => Chords.Follow("1 1 8! 1 1 5! 1 8! 1 1 10! 1 8! 1 5! 1").Gate(0.6).On(Squelch, -1).Crescendo(0.7, 1.2));
        Stem("add_synth2",
            () => Chords.Chords("x-xx .xx- x-xx .xxx", voices: 4).Gate(0.7).On(GatedPad),
            () => Chords.Chords(voices: 4).On(SweepPad, -1));
        Stem("add_synth3",
            () => Chords.Chords("x..x ..x. .x.. x.x.").On(Plucked.Piano, -1).Pan(-0.3),
            () => Chords.Chords().On(Choir.Ah, -2));
        // Echo applies to the bell only. The riser waits six bars and holds for two, so it ends
        // with the eighth chord.
        Stem("add_synth4",
            () => Chords.Arpeggio("6 . . 5 . . 4 . | . . . 5 . . . .").On(Bell, -2).Echo(0.75)
                + Effects.Riser.Hold(2, -2).After(6),
            () => Chords.Arpeggio(". 4 5 7 . 4 5 6").Gate(0.5).On(Blip, -4).Echo(0.75, repeats: 1));
        // Sixteen slots make four to a quarter, and slots 1, 5, 9 and 13 are dots.
        Stem("bass1",
            () => Chords.Follow(". 1 1! 8? . 1 1! 8? . 1 1! 8? . 1 1! 5").Octave(1).Gate(0.7).On(SawBass, 1),
            () => Chords.Follow(". 1! . 1! . 1! . 1!").Octave(1).Gate(0.8).On(SawBass));
        Stem("bass2",
            () => Chords.Follow(". 1 . 1 . 1 . 1").Gate(0.9).On(SubBass, 3),
            () => Chords.Follow(". 1 - - . 1 - - . 1 - - . 1 - -").On(GrowlBass));
        // The crescendo is inside EndingWith, so it shapes the closing snare roll, from 0.5 to
        // 1.1, and not the kick or clap.
        Stem("percs1",
            () => Beat(DanceKick.Play("XXXX", -3), Clap.Play(".x.x", -1))
                .EndingWith(DanceSnare.Play("xxxx xxxx rrrr rrrr", -1).Crescendo(0.5, 1.1)),
            () => Beat(DanceKick.Play("xxxx | xxxx | xxxx | x.x.x.xx"), DanceSnare.Play(".x.x", -1)));
        Stem("percs2",
            () => Beat(OpenHat.Play(".x.x.x.x", 3), Hat.Play("xo.o xo.o xo.o xo.o", 2), Splash, Lift),
            () => Beat(Ride.Play("xXxXxXxX", -2), Tambourine.Play("ooxo ooxo ooxo oxxo"), Splash));
    }
}
