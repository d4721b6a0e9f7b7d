/*
 * Builds eight-measure layers and short endings for one piece in G major. The constructor
 * registers each folder with a function from clip index to Score, and the small helpers below it
 * add the instrument, level and humanizing that related folders share. The index ties layers
 * together: clip i of the slow and fast guitar and of the slow marimba takes its chords from
 * ChordsOf(i), the progression under tune i. The fast marimba and the sparkle are built on Either
 * instead, so their index only picks a pattern.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>
/// A village morning for guitars, mallets and strings. The first tune of each family has one progression and the others a
/// second. Both leave the tonic and end on the dominant, so every ending is a tonic chord that also suits the next phrase.
/// </summary>
internal sealed class Merrowen : Piece
{
    /// <summary>
    /// Measures in a full clip. The progressions have eight chords and the tunes two rows of four
    /// measures, so a new length means rewriting them as well.
    /// </summary>
    private const int Phrase = 8;

    private static readonly Scale Key = Scale.Major("G");
    /// <summary>
    /// Static fields are initialised from top to bottom, so Key has to stay above the harmonies
    /// that are built from it.
    /// </summary>
    private static readonly Harmony Home = Key.Harmony("I V vi IV | I iii IV V");
    private static readonly Harmony Away = Key.Harmony("I iii vi ii | vi V IV V");

    /// <summary>Chords that hold those of both progressions, for the parts that are drawn without regard to the tune.</summary>
    private static readonly Harmony Either = Key.Harmony("I iii7 vi ii7 | vi7 iii7 IV V");

    /// <summary>
    /// Entry 0 goes with Home and entries 1 to 3 with Away, as ChordsOf decides by index, so
    /// reordering the entries would put a tune over the wrong chords. The same holds for FastTunes.
    /// </summary>
    private static readonly string[] SlowTunes =
    [
        """
        10 - - 9 8 - 5 - | 9 - - - 7 - 5 - | 8 - - 9 10 - 13 - | 11 - - - 8 - . .
        12 - - 11 10 - 8 - | 10 - - - 7 - 5 - | 6 - 8 - 11 - 10 - | 9 - - - - - . .
        """,
        """
        5 - 8 - 10 - - 9 | 10 - 12 - 7 - - - | 6 - 8 - 10 - - 12 | 11 - 9 - 6 - - .
        13 - - 12 10 - 8 - | 9 - 12 - 7 - - - | 8 - - 6 4 - 6 8 | 7 - - - 5 - . .
        """,
        """
        12 - - - 10 - 8 9 | 10 - - - 7 - . . | 13 - - - 10 - 8 10 | 9 - - - 6 - . .
        8 - 10 - 13 - 15 - | 14 - - 13 12 - 9 - | 11 - - 10 8 - 6 - | 9 - - - - - . .
        """,
        """
        . 5 6 8 10 - 8 - | . 5 7 9 10 - - - | . 6 8 9 10 - 13 - | 11 - - 10 9 - - -
        . 8 10 12 13 - 10 - | 12 - - 9 7 - 9 - | 8 - 6 - 8 - 11 - | 9 - - - 7 - . .
        """,
    ];

    /// <summary>
    /// A comma splits one step, so "10 10,9 8 10 - 12 10 ." still counts eight steps, with 10 and 9
    /// sharing the second.
    /// </summary>
    private static readonly string[] FastTunes =
    [
        """
        5 8 10 8 12 - 10 8 | 9 7 5 7 9 - . 5 | 6 8 10 8 13 - 12 10 | 11 10 8 6 8 - . .
        5 8 10 8 12 - 15 12 | 14 12 10 7 10 - . 12 | 13 11 8 11 13 12 11 10 | 9 - 12 - 9 - . .
        """,
        """
        10 10,9 8 10 - 12 10 . | 10 10,9 7 10 - 12 7 . | 8 8,7 6 8 - 10 13 12 | 11 - 9 6 - 9 . .
        13 13,12 10 13 - 15 13 . | 12 12,10 9 12 - 14 12 9 | 11 8 6 8 11 13 11 8 | 9 - 7 5 - . . .
        """,
        """
        8 . 8,9 10 . 8 5 . | 7 . 7,9 10 . 12 10 . | 13 12 10 8 6 8 10 . | 9 . 9,10 11 . 9 6 .
        8 . 8,9 10 . 13 10 . | 9 . 9,10 12 . 14 12 . | 15 13 11 8 6 8 11 10 | 9 7 9 12 - - . .
        """,
        """
        12 - 10 12 - 15 12 10 | 12 - 10 7 - 5 7 9 | 10 - 8 10 - 13 10 8 | 9 - 11 13 - 11 9 .
        8,9 10 13 10 8,9 10 6 . | 7,8 9 12 9 7,8 9 5 . | 6 8 11 13 - 11 8 6 | 7 - 9 - 12 - . .
        """,
    ];

    /// <summary>
    /// One pattern for each tune, since Picked uses a single index for both the chords and the
    /// pattern. Strummed does the same with Strums.
    /// </summary>
    private static readonly string[] Pickings =
        ["1! 5 8 10 12 10 8 5", "1! 8 5 10 1 8 5 10", "1! - 5 8 10+12 - 8 5", "1!+10 5 8 1 12 5 10 8"];

    private static readonly string[] Strums = ["X-xo-oxo", "X-.x X-xo .oX- x-xo", "X--x--Xo", "X-xo X-xo oxX- x-xo"];

    private static readonly string[] SlowMarimba =
        ["1 . 3 . 4 . 3 . | 1 . 3 4 . 3 2 .", "1 . . 3 . . 4 3", "1+3 . . 2+4 . . 3 .", ". 1 2 3 . 4 3 ."];

    private static readonly string[] FastMarimba =
    [
        "1! . 3 4 . 3 5! . 1 . 3 4 . 5 4 3",
        "1+3! . 2 1+3 . 2 2+4! . 1 . 2+4 . 3+5 . 2 3",
        "1! 2? 3 1 4! 2? 3 4 5! 3? 4 2 4! 2? 3 2",
    ];

    /// <summary>
    /// The three patterns of an entry sound together and may have different step counts, since a
    /// measure is divided by the steps written in it: the x of ".x.." falls on beat two, where a
    /// sixteen-step pattern has its fifth step.
    /// </summary>
    private static readonly (string Low, string High, string Slap)[] Congas =
    [
        ("x... .... ..x. x...", "..oo ..o. .... ..xx", ".x.."),
        ("x..o .... x... ....", ".... ..xx ..o. ..x.", ".x.x"),
        ("x... ..x. .... ..x.", "..o. o..o x.xo ....", "...x .... .... x..."),
    ];

    /// <summary>
    /// The first pattern is four measures long and the others one, so filling the phrase plays it
    /// twice and each of them eight times.
    /// </summary>
    private static readonly string[] Tambourines =
        [".x.x | .x.x | .x.x | .... x... ..o. x.oo", "..o. X..o ..o. X...", "o.Xo.oX."];

    public Merrowen() : base(bpm: 125)
    {
        // The clip counts in this constructor are literals, so a tune added to an array is heard
        // only once the count is raised, and a count beyond the array's length would index past
        // its end.
        Folder("celesta_solo_slow", Phrase, clips: 4, i => Key.Tune(SlowTunes[i]).On(Mallets.Celesta, 3).Humanize(i));
        Folder("celesta_solo_fast", Phrase, clips: 4, i =>
            Key.Tune(FastTunes[i]).Dynamics(1.1).On(Mallets.Celesta, 1).Humanize(i));
        Folder("guitar_solo_slow", Phrase, clips: 4, i => Solo(Key.Tune(SlowTunes[i]).Ornament(Key, seed: i, chance: 0.2)));
        Folder("guitar_solo_fast", Phrase, clips: 4, i => Solo(Key.Tune(FastTunes[i]).Dynamics(1.1).Gain(-1)));
        // Clip 0 goes straight to the tonic, and clip 1 runs down to it through 10 and 9.
        Folder("guitar_solo_end", measures: 1, clips: 2, i => Solo(Key.Tune(i == 0 ? "8" : "/10 9 8 - - - - -")));

        // Breathing ends on the scale degrees 5, 2 and 7, which make the chord D F# A. That fits
        // every clip because both progressions close on V; if either got another last chord, the
        // spread would have to change too.
        Folder("guitar_slow", Phrase, clips: 4, i => Breathing(Picked(i)).Humanize(i));
        Folder("guitar_fast", Phrase, clips: 4, i => Breathing(Strummed(i)).Humanize(i));
        Folder("guitar_end", measures: 2, clips: 2, i => GuitarEnd(i == 0 ? ". . 5_ 7_ 2,3 4,5 6 7" : ". . . . 5_ 7_ 2 7_"));

        // Both layers are summed inside the call, so the low 1_ gets the same instrument and
        // humanizing as the arpeggio.
        Folder("marimba_slow", Phrase, clips: 4, i => Marimba(ChordsOf(i).Arpeggio(SlowMarimba[i]) + ChordsOf(i).Follow("1_")));
        // Either works here because its sevenths join two chords: in measure 2, iii7 is B D F# A,
        // which holds both the V of Home, D F# A, and the iii of Away, B D F#.
        Folder("marimba_fast", Phrase, clips: 3, i => Marimba(Either.Arpeggio(FastMarimba[i])).Gain(-2));
        Folder("marimba_end", measures: 1, clips: 1, _ => Marimba(Key.Tune("1+5+10 .").Swell(0.9, 0.3).Roll(0.125)).Gain(-5));

        // Two clips cover all four tunes, since ChordsOf gives Home for 0 and Away for any other
        // number: clip 1 goes with tunes 1 to 3.
        Folder("strings_slow", Phrase, clips: 2, i => Bowed(ChordsOf(i)));
        // The gain binds to the bowed layer before the sum, so the skipping violins keep their own
        // level.
        Folder("strings_fast", Phrase, clips: 2, i => Bowed(ChordsOf(i)).Gain(-1) + Skipping(ChordsOf(i)));
        Folder("strings_end", measures: 1, clips: 1, _ => Bowed(Key.Harmony("I")).Swell(1, 0.4));

        Folder("sparkle", Phrase, clips: 3, Sparkle);
        Folder("crash", measures: 2, clips: 2, i => (Crash.Play("x | .", -4) + Triangle.Hold(1)).Dynamics(i == 0 ? 1 : 0.7));
        Folder("percs_conga", Phrase, clips: 3, Conga);
        Folder("percs_tambourine", Phrase, clips: 3, i => Tambourine.Play(Tambourines[i], 1).Fill(Phrase).Humanize(i));
        Folder("percs_shaker", Phrase, clips: 2, i =>
            Shaker.Play(i == 0 ? "xoXo xoXo xoXo xoXx" : "xoxoxoxo", 1).Fill(Phrase).Humanize(i));
        Folder("percs_end", measures: 1, clips: 3, i => i switch
        {
            0 => Tambourine.Play("Xrro o... .... ...."),
            1 => LowConga.Play("X...") + HighConga.Play("f...", -4),
            _ => Shaker.Play("Xrrr oo.. .... ...."),
        });
    }

    private static Harmony ChordsOf(int tune) => tune == 0 ? Home : Away;

    private static Score Solo(Score tune) => tune.On(Plucked.SteelGuitar, 1).Pan(0.2).Humanize();

    private static Score Marimba(Score figure) => figure.On(Mallets.Marimba, 1).Humanize();

    private static Score Picked(int tune) => ChordsOf(tune).Follow(Pickings[tune]).Octave(-1).Gate(1.6).On(Plucked.Guitar, -2);

    /// <summary>
    /// Octave and Gain touch only the bass line, while On stands outside the brackets and gives
    /// both layers the guitar.
    /// </summary>
    private static Score Strummed(int tune) =>
        (ChordsOf(tune).Chords(Strums[tune], voices: 4).Strum() + ChordsOf(tune).Follow("1 - - 1? 5 - 8? -").Octave(-1).Gain(-1))
        .On(Plucked.Guitar, -2);

    /// <summary>The guitar lets its last measure ring, which leaves room for the run of its ending.</summary>
    private static Score Breathing(Score guitar) => guitar.EndingWith(Spread("5__+2_+5_+7_+2"));

    /// <summary>
    /// The run fills one measure of eight steps and the chord after it the second, which together
    /// make the two measures of the folder.
    /// </summary>
    private static Score GuitarEnd(string run) => Key.Tune(run).On(Plucked.Guitar, -2).Then(Spread("1_+5_+1+3+5+8"));

    private static Score Spread(string chord) => Key.Tune(chord).Strum(0.06).On(Plucked.Guitar, -6);

    private static Score Bowed(Harmony chords) =>
        chords.Chords().Swell(0.8, 1.05).On(Strings.Pad, -2) + chords.Roots().On(Strings.Basses, -5);

    private static Score Skipping(Harmony chords) => chords.Chords("..x. .x.x | ..x. .xx.").On(Strings.ShortViolins, -6);

    private static Score Sparkle(int take)
    {
        // Each figure is two measures long and comes round four times in the phrase: the first
        // sounds in the odd measures, the second in the even ones and the third in both.
        string[] glints = ["4,3 2,1 . . . . . . | .", ". | . . . . 1 2 3 4", "3 . . 4 . . . . | . . . 2 . . . ."];
        return Either.Arpeggio(glints[take]).On(Mallets.Glockenspiel, -6).Echo(0.75, repeats: 1);
    }

    private static Score Conga(int take)
    {
        var (low, high, slap) = Congas[take];
        // Fill has to come before EndingWith, so that the closing fill lands once at the end of
        // the phrase and is not repeated with the pattern.
        return (LowConga.Play(low) + HighConga.Play(high) + Slap.Play(slap, -2)).Fill(Phrase)
            .EndingWith(Grooves.Hands.Fill(take)).Gain(-1).Humanize(take);
    }
}
