/*
 * Registers A minor stems over an eight-bar progression, each as two lambdas that build a score
 * when invoked. The main stem offers either the written Anthem or a melody generated from Chords.
 * The backing and bass parts read that same Chords field, so editing the progression moves them
 * together. Drum patterns are layered with + and stretched by Fill(Measures) where a short one has
 * to cover the full length.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>A night drive: wide saws over a rolling bass.</summary>
[Root("electro_140")]
internal sealed class Electro140 : SynthPack
{
    /// <summary>
    /// Chords reads this during static initialisation, so it has to be declared first.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("A");
    private static readonly Harmony Chords = Key.Harmony("i VI III VII | i VI iv VII");

    private const string Anthem = """
        5 - - 8 - - 7 8 | 10 - - 8 - - 6 - | 5 - - 7 - - 10 - | 9 - - - 7 - 4 -
        5 - - 8 - - 7 8 | 10 - - 8 - - 10 12 | 11 - - 10 - - 8 - | 9 - - - - - 7 .
        """;

    public Electro140()
    {
        // The with expression narrows the range on a copy of Hook, leaving the shared style as it
        // was. The seed is a constant, not drawn at run time.
        Stem("main_synth",
            () => Key.Tune(Anthem).Gate(0.85).On(SuperSaw, 2).Echo(0.75, repeats: 1),
            () => Chords.Melody(MelodyStyle.Hook with { Lowest = 2, Highest = 11 }, seed: 3).Gate(0.8).On(SawLead, 1).Echo(0.75));
        Stem("add_synth1",
            () => Chords.Arpeggio("1! 2 3 4! 2 3 5! 3 1! 2 3 4! 2 3 5! 4").On(Pluck, -4).Crescendo(0.85, 1.15),
            () => Chords.Arpeggio("4! 1 3 1 5! 1 3 4! 1 3 1 6! 1 5 4 3").Gate(0.6).On(Blip, -5).Pan(0.3));
        Stem("add_synth2",
            () => Chords.Chords(voices: 4).On(WarmPad, -1),
            () => Chords.Chords("xxxx", voices: 4).Swell(0.3, 1.2).Gate(0.85).On(BrightPad.Reshaped(Quick), 2));
        Stem("add_synth3",
            () => Chords.Chords("..x. .x.. x..x ..x.").On(Stab).Pan(-0.25),
            () => Chords.Chords("x--x--x- | ..x--x-.").Gate(0.7).On(Keys, -1).Pan(-0.25));
        Stem("add_synth4",
            () => Chords.Arpeggio(". . 6 . . 5 . 4 | . . 5 . . . . .").On(Bell, -2).Echo(0.75),
            () => Chords.Arpeggio("5 | 4").On(GlassPad, -4) + Effects.Riser.Hold(2, -2).After(6));
        Stem("bass1",
            () => Chords.Follow(". 1 1! 1 . 1 1! 1 . 1 1! 1 . 1 8! 1").Gate(0.7).On(SawBass, 1),
            () => Chords.Follow("1! . 1 8 . 1 8! . 1 . 1 8! . 5 ~8 1?").Gate(0.8).On(AcidBass).Crescendo(0.85, 1.15));
        Stem("bass2",
            () => Chords.Roots().Gate(0.97).On(SubBass),
            () => Chords.Follow(". 1 . 1 . 1 . 1").Gate(0.85).On(GrowlBass, 2));
        // In the second score Repeat(4) belongs to the snare alone: one bar times four matches the
        // four bars written out for the kick.
        Stem("percs1",
            () => (DanceKick.Play("xxxx") + Clap.Play(".x.x")).Fill(Measures).EndingWith(Grooves.Dance.Fill(seed: 1)),
            () => DanceKick.Play("xxxx | xxxx | xxxx | x... x... x..o x.o.") + BigSnare.Play(".x.x").Repeat(4));
        // Both crashes sit outside the parentheses, so Fill does not repeat them. The reversed one
        // waits seven bars and lasts one, ending at 7 + 1 = 8.
        Stem("percs2",
            () => (Hat.Play("xo.o xo.o xo.o xo.x") + OpenHat.Play(".x.x.x.x")).Fill(Measures) + Crash.Hold(1),
            () => (Shaker.Play("xoXo xoXo xoXo xoXo") + Rim.Play("...x ..x. .... .x..") + Ride.Play(".x.x.x.x")).Fill(Measures)
                + ReverseCrash.Hold(1).After(7));
    }

    /// <summary>
    /// Returns a changed copy, so BrightPad keeps its own envelope wherever else it is played.
    /// </summary>
    private static Oscillator Quick(Oscillator pad) => pad with { Envelope = Envelope.Held(0.02, 0.15) };
}
