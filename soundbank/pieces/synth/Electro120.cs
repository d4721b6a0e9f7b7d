/*
 * Defines a lead and its backing stems in F Dorian, each in two versions given as functions. The
 * swing is handed once to the base constructor, so the patterns are written straight and no stem
 * calls for swing itself. Chord, bass and pad parts follow Chords, while the drum stems are
 * layered by Beat from patterns of one to four measures.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>After hours: swung house chords on an electric piano, and a tune in no hurry.</summary>
[Root("electro_120")]
internal sealed class Electro120 : SynthPack
{
    private static readonly Scale Key = Scale.Dorian("F");
    /// <summary>
    /// The sixth of Dorian is D natural, so IV7 is B flat, D, F and A flat without any accidental,
    /// and both tunes can use a plain 6 over it in measures 2 and 4.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i7 IV7 i7 IV7 | IIImaj7 ii7 i7 v7");

    private const string Stroll = """
        . 5 7 8 - - 7 5 | 6 - - 4 - - . . | . 5 7 8 - 10 9 8 | 6 - - - - - . .
        . 7 9 10 - - 9 7 | 8 - - 6 - - 4 - | 5 - - 3 - 4 5 - | - - - - . . . .
        . 7 9 12 - - 10 9 | 11 - - 9 - - 8 - | 10 - 8 7 - 8 - - | 7 - 5 - . . . .
        """;

    /// <summary>
    /// In ".,8" the first half of the step is a rest and the note comes on the second half, just
    /// ahead of the next step.
    /// </summary>
    private const string Wink = """
        8 .,8 . 7 5 - . 7,8 | . 6 4 - . . . . | 8 .,8 . 7 5 - . 7,8 | . 10 11 - 10,8 6 . .
        12 .,12 . 10 9 - . 7,9 | . 8 6 - . . 4 6 | 5 .,7 . 8 10 - 8 7 | 5 - - - . . . .
        """;

    public Electro120() : base(swing: 0.24)
    {
        Lead(
            () => Key.Period(Stroll).Gate(0.9).On(SquareLead, 5).Dynamics(0.85).Echo(0.75),
            () => Chords.Twice(Wink).On(Mallets.Vibraphone, 3).Octave(1));
        Stem("add_synth1",
            () => Chords.Chords("x..x ..x- .... .x.. | ..x- ...x ..x- ....").On(Keys, 1).Pan(-0.2),
            () => Chords.Chords(".... x..x ..x. .... | x..x .... .x.. x...").On(Organs.Drawbar, 5).Pan(-0.2));
        Stem("add_synth2",
            () => Chords.Chords().On(WarmPad, -1),
            () => Chords.Chords().Swell(0.6, 1.1).On(VowelPad));
        // The plucked notes come on every third step, 3, 6, 9, 12 and 15, and so cut across the
        // four-step beat. The other version has only two stabs in two measures, which leaves room
        // for three echoes of each.
        Stem("add_synth3",
            () => Chords.Arpeggio(". . 4 . . 3 . . 5 . . 4 . . 2 .").On(Pluck).Pan(0.3).Echo(0.75, repeats: 1),
            () => Chords.Chords(".... ..x. .... .... | .... .... ...x ....")
                .On(Stab, 4).Dynamics(0.8).Echo(0.75, repeats: 3, decibels: -5));
        // The bell figure is four measures long and sounds only in the second and fourth, so it
        // answers the measures it leaves empty.
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . . . . 6 5 4 3 | . | . . . 4 5 6 - 5").On(Bell, -4).Echo(1.5, repeats: 1),
            () => Chords.Arpeggio("6 - - 5").On(Strings.Pad, -4));
        Stem("bass1",
            () => Chords.Follow("1 . . 1 . . 8 . . . 1 . . 7_ 1 . | 1 . . 1 . . 5 . . . 1 . 8 . 5 .").Octave(1).On(SquareBass, 2),
            () => Chords.Follow(". . 1 . . . 1 8? . . 1 . . 5 7 8").Octave(1).Gate(0.9).On(SawBass, 3));
        Stem("bass2",
            () => Chords.Follow("1 - - 1 - - . 5").Gate(0.9).On(SubBass, 1),
            () => Chords.Follow("1 - - . . 1 - .").On(SubBass, 2));
        // The clap keeps to beats two and four throughout. Its fourth measure is written in
        // sixteen steps, where those beats are steps 5 and 13, only to make room for the extra o
        // on step 16.
        Stem("percs1",
            () => Beat(DanceKick.Play("xxxx", -1), Clap.Play(".x.x | .x.x | .x.x | .... x... .... x..o", -1)),
            () => Beat(BoomKick.Play("xxxx", -1), Rim.Play(".... x..o .o.. x...", 1), Clap.Play("...x", -1)));
        Stem("percs2",
            () => Beat(OpenHat.Play(".x.x.x.x", 2), Hat.Play("o..o o..x o..o ox.o", 2),
                HighConga.Play("...x .... .ox. ...o", -1), Lift),
            () => Beat(Shaker.Play("ooXo ooXo ooXo oxXo", 2), Ride.Play(".x.x.x.x", 1), Bongo.Play("..o. .x.. o..x ..o.", -2)));
    }
}
