/*
 * Builds the layers of a march in F minor: accompaniments and melodies over one sixteen-measure
 * progression, four-measure drum loops, and two-measure hits and an ending. For the folders with
 * several clips, a switch on the clip index picks the part, either in place or in Drumming and
 * Colour, and the constructor then sets level, length or humanizing around it. The last arm of
 * each switch takes every remaining index, so raising a clip count alone repeats that part instead
 * of failing.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>
/// A march on a black tower, for orchestra and band. The basses and the band each carry the harmony alone; the brass melody
/// is only ever heard under the violins. Percussion and hits have no pitch, since they fall on any chord.
/// </summary>
internal sealed class Vantrell : Piece
{
    private const int Cycle = 16;
    /// <summary>
    /// A quarter of Cycle, so a drum loop runs four times under one melody.
    /// </summary>
    private const int Step = 4;

    private static readonly Scale Key = Scale.Minor("F");
    private static readonly Harmony Chords = Key.Harmony("i i VI V | i i iv V | VI III iv i | bII bII V V");

    /// <summary>
    /// The altered notes come from the chords: #7 is E, the third of V, while b9 and b16 are G
    /// flat, the root of bII.
    /// </summary>
    private const string Theme = """
        5 - - 8 - - 9 - | 10 - - 9 8 - 5 - | 6 - - 8 - - 10 - | 9 - - - #7 - 5 -
        5 - - 8 - - 9 - | 10 - - 11 12 - 10 - | 13 - - 11 - - 8 - | 9 - - - - - . .
        10 - - - 13 - 15 - | 14 - - 12 10 - - - | 11 - - - 13 - 11 - | 12 - - 10 8 - - -
        b9 - - 11 - - 13 - | b16 - - 15 13 - 11 - | 12 - - - #14 - 16 - | #14 - 12 - 9 - #7 -
        """;

    /// <summary>
    /// The last measure still has eight steps, but its first four are split by commas and carry
    /// eight notes, which doubles the speed just before the cycle starts again.
    /// </summary>
    private const string Variation = """
        8! 5 8 10! 8 9 10 9 | 12! 10 8 10! 9 8 #7 8 | 10! 6 8 13! 8 10 13 10 | 12! 9 #7 9! 5 #7 9 #7
        8! 5 8 10! 8 9 10 11 | 12! 10 12 15! 14 13 12 10 | 13! 11 8 11! 6 8 11 13 | 12! 11,10 9 8 #7! 5 #7 9
        10! 8 10 13! 10 13 15 13 | 14! 12 10 12! 7 10 12 14 | 15! 13 11 13! 8 11 13 11 | 12! 10 8 10! 5 8 10 8
        b9! 6 b9 11! b9 11 13 11 | 13! 11 13 b16! 13 11 b9 11 | 12! 9 12 #14! 12 #14 16 #14 | 12,11 10,9 8,#7 6,5 5! #7 9 #7
        """;

    private const string HornCall = """
        1 - - - 5 - - 5 | 8 - - - - - 7 5 | 6 - - - 3 - - 6 | 5 - - - - - . .
        1 - - - 5 - - 5 | 8 - - - 10 - 9 8 | 8 - - - 6 - 4 - | 5 - - - - - . 5
        8 - - - 6 - - 8 | 10 - - - 7 - - - | 8 - - 6 4 - 6 - | 5 - - - 3 - - -
        4 - - - 6 - - 6 | b9 - - - 8 - 6 - | 5 - - - #7 - - 8 | 9 - - - - - . .
        """;

    public Vantrell() : base(bpm: 140)
    {
        Folder("acc", Cycle, clips: 3, i => i switch { 0 => Basses().Gain(-2.5), 1 => BrassChords().Gain(-1.5), _ => Band() });
        // The brackets make Humanize cover the whole sum of whichever arm was chosen, not only its
        // last layer.
        Folder("mel", Cycle, clips: 4, i => (i switch
        {
            0 => Key.Tune(Theme).Gate(0.9).On(Brass.Trombones, -1)
                + Chords.Under(Key.Tune(Theme)).Gate(0.9).On(Brass.Trumpets, -1),
            1 => Key.Tune(HornCall).Gate(0.95).Dynamics(1.15).On(Brass.Horns, 2),
            2 => Key.Tune(Theme).Dynamics(1.1).On(Strings.Violins, 1) + Key.Tune(Theme).On(Strings.Violas, -4),
            _ => Key.Tune(Variation).On(Strings.ShortViolins, 1) + Key.Tune(Variation).Gate(0.7).On(Strings.Violin, -4),
        }).Humanize(i));
        // This Fill matters for part 1, whose layers are two measures long and so play twice; the
        // other parts already reach four measures inside Drumming.
        Folder("percs", Step, clips: 4, i => Drumming(i).Fill(Step).Gain(-3).Humanize(i, amount: 0.6));
        // The sounds are written for one measure, and Lasting(2) gives their sum the length of the
        // folder.
        Folder("hits", measures: 2, clips: 3, i => (Effects.Impact.Hold(1, -4) + Colour(i)).Gain(-2).Lasting(2));
        Folder("end", measures: 2, clips: 1, _ =>
            Key.Tune("1+5+8 | -").Swell(1.1, 0.4).On(Brass.Trombones, -3) + Key.Tune("1").On(Effects.Blast) + Gong.Hold(1, -3));
    }

    /// <summary>
    /// The short basses strike on steps 1, 4 and 7, which are the notes marked ! in the cellos, so
    /// the two patterns should be changed together.
    /// </summary>
    private static Score Basses() => Chords.Follow("1! 1 1 5! 1 1 8! 5 | 1! 1 1 5! 1 1,1 3! 1").On(Strings.ShortCellos, -1)
        + Chords.Follow("1! - - 1 - - 1 -").On(Strings.ShortBasses, -2) + Chords.Roots().On(Strings.Basses, -5)
        + Chords.Chords().Octave(-1).On(Strings.Violas, -7);

    private static Score BrassChords() => Chords.Chords("X--X --X- .... x.x. | X--- ---- ---- --..").Gate(0.85).On(Brass.Trumpets)
        + Chords.Follow("1+5! - - 1+5 - - . . | 1+5").On(Brass.Trombones, -5) + Chords.Follow("1 - - . | 1").On(Brass.Tuba, -6);

    /// <summary>
    /// The two guitars interlock and never share a step. In the first measure the distorted chords
    /// take steps 1-2 and 4-5 and the muted notes 3, 6, 7 and 8; in the second the chords take 4-5
    /// and 7-8 and the muted notes 1, 2, 3 and 6.
    /// </summary>
    private static Score Band() =>
        Chords.Follow("1+5+8 - . 1+5+8 - . . . | . . . 1+5+8 - . 1+5+8 -").On(Electric.Distorted, -1)
        + Chords.Follow(". . 1,1 . . 1,1 1 1,1 | 1 1,1 1 . . 1,1 . .").On(Electric.Muted, -1)
        + Chords.Follow("1! 1 1 1! 1 1 1! 1").Gate(0.85).On(Electric.PickedBass, -3);

    private static Score Drumming(int part) => part switch
    {
        0 => BassDrum.Play("X | x...x... | X | x..x..x.", -1).Fill(Step) + BigSnare.Play("..X.", -1).Fill(Step)
            + Crash.Hold(1, -2),
        1 => HighTaiko.Play("..oo x.o. .oo. x.oo | ..oo x.o. .oxo xoxx", -1) + Sticks.Play("..oo x.oo ..oo xooo", -2).Repeat(2),
        2 => Taiko.Play("X..x..x. | X..x.ox. | X..x..x. | X... ..x. x.xo X.xx")
            + FieldSnare.Play(".... o..o .... x...").Fill(Step),
        _ => Hat.Play("X.xo X.xo X.xo Xoxo", 3).Fill(Step) + OpenHat.Play(". | .......x", 2).Fill(Step),
    };

    private static Score Colour(int hit) => hit switch
    {
        0 => Gong.Hold(1),
        1 => Anvil.Play("X..x..o.", 3) + Crash.Hold(1),
        _ => LionRoar.Play("X-..", 1) + Crash.Hold(1, -3),
    };
}
