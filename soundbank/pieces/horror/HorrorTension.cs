/*
 * Builds sixteen long clips of slow dissonance and eight short ones of repeated figures. The index
 * picks the written line, and its remainder picks the instruments.
 */
namespace Mosswick.Soundbank;

/// <summary>Something is near: long notes that creep by semitones over a drone, and nervous little figures.</summary>
[Root("random/tension")]
internal sealed class HorrorTension : HorrorPiece
{
    /// <summary>
    /// Each line is one measure of four entries, so Slowly gives an entry four measures, and a dash
    /// holds the note before it for four more.
    /// </summary>
    private static readonly string[] Creeping =
    [
        "1 2 1 7_", "5 6 5 b5", "1 1+2 3 2", "b5 4 b5 5", "8 #7 7 #7", "3 2 3 1+2", "5_ 6_ 1 2", "1+5 1+6 2+6 1+b5",
        "2 1 b5 -", "5 5+6 7 6", "1 3 b5 4", "8 9 8+9 6", "6 5 2 1", "4 b5 4+b5 3", "1 7_ 2 1+2", "5 8 #7 b5",
    ];

    private static readonly string[] Figures =
    [
        "1! 1 2 1 1! 1 2 1",
        "1! . 1 2! . 1 b5! . | 1! . 1 2! . 1 7_ .",
        "5! 1 1 6! 1 1 5! 1 | 5! 1 1 b5! 1 1 2! 1",
        "1! 2 3 2 1! 2 3 2 | 1! 2 3 2 b5! 4 3 2",
        "1,1 . . 1,1 . . 2! . | 1,1 . . 1,1 . 3 2! .",
        "8! 5 6 5 8! 5 b5 5",
        "1! . b5 . 1 2 . 1 | . 1 b5! . 4 . 2 .",
        "3! 2 1 3! 2 1 2! 1 | 3! 2 1 6_! 7_ 1 2! 1",
    ];

    public HorrorTension()
    {
        // The drone's line and the bowed metal's both turn by three and so keep the same partners,
        // while the creeping instrument turns by four. Clip 5 takes 1 - 1 2 with . . 8 - and the
        // sweep pad.
        Folder("long", LongLoop, Creeping.Length, i =>
            Slowly(InTurn(i, "1", "1 1+5_", "1 - 1 2")).On(Effects.Drone, -4)
            + Slowly(Creeping[i]).Swell(0.65, 1)
                .On(InTurn(i, Strings.Tremolo, Synths.SweepPad, Strings.Violas, Synths.VowelPad), -2)
            + Slowly(InTurn(i, ". 1 . b5", "2 . 5 .", ". . 8 -")).On(Effects.BowedMetal, -7));

        Folder("short", ShortLoop, Figures.Length, i =>
            Looped(Figures[i]).Gate(0.6).On(InTurn(i, Strings.ShortViolas, Synths.Pluck, Plucked.Pizzicato, Plucked.Piano), -2)
                .Echo(0.75, 1, -11).Humanize(i));
    }
}
