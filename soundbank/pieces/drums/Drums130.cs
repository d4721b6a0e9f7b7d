/*
 * Supplies the music for the drum ensemble at 130 beats a minute in D minor. All of it is written
 * in the constructor as pattern and degree strings, and each inherited call turns its list into
 * clips at several levels. Harmony and melody are matched by position, so chords and tune measures
 * have to be edited together.
 */
using static Mosswick.Soundbank.WarKit;

namespace Mosswick.Soundbank;

/// <summary>A long march through the hills: syncopated drums under broad tunes in D minor.</summary>
[Root("130")]
internal sealed class Drums130 : DrumPack
{
    public Drums130() : base(bpm: 130, Scale.Minor("D"))
    {
        // Four beats for the barrels come first, then four for the skins. Spaces only group the
        // strokes, and the number of strokes divides the measure: sixteen give sixteenths, while
        // the twelve of Xxx Xxx Xxx XxX give triplets.
        Beats(
            new(Barrels, "X..o ..X. ..x. o... | X..o ..X. .ox. x.o.", "..o. X..o .o.. X.oo", "X.xx X.xx Xxxx XxXx"),
            new(Barrels, "X... ..ox X... ..o. | X..x ..x. X... ....",
                "..xo X... ..xo X.o. | .o.. X..o ..xo X.xx", "Xx.x Xx.x Xxx. XxXx"),
            new(Barrels, "X..X ..x. .... x.o. | X..X ..x. ..o. x...", ".o.. o..o X.oo ..X.", "XxxX xxXx xXxx Xxxx"),
            new(Barrels, "X.o. x..X ..o. x... | X.o. x..X .x.x ..o.", "...o ..o. X..o .oX.", "f.x. f.x. xxrr XxXx"),
            new(Skins, "X..x ..X. x... ..o. | X..x ..X. ..x. .o.o", ".oo. X..o .ox. X.o.", "X.xx .xX. xx.x Xxxx"),
            new(Skins, "X... o.x. ..X. ..o. | X..o ..x. ..X. x.x.", "..xo X..o xo.. X..o", "Xxx. Xxx. XxXx rrXx"),
            new(Skins, "X.ox ..o. X.o. ..x. | X.ox ..X. ..o. X...",
                ".... X.xo ...o X..o | .... X..o xo.x ..xo", "Xxx Xxx Xxx XxX"),
            new(Skins, "X..o X... ..x. .x.. | X..o X... .x.x ..x.", "..x. ..Xo o..o X.oo", "X..x ..Xx .xXx xxXx"));

        // Shaker and tambourine may differ in length, as in the second pair, where one measure of
        // shaker runs under two of tambourine.
        Shakers(
            ("Xoxo xoXo xoxo Xoxx", ".x.x"),
            ("XooX ooXo XooX oxox", "...x..x. | ...x.xx."),
            ("x.Xo x.Xo x.Xo xoXo", "..x. | .... .... x..o x.o."));

        // Each figure fills one measure and is replayed from the root of each chord: over VI,
        // degree 1 is B flat and 3 is D. The first has its accents on sixteenths 1, 4, 7 and 12,
        // and those four notes are all that the ambient level plays.
        Ostinatos(
            ("i i VI VII", "1! 1 1? 1! 1 1? 1! 1 3 1? 1 2! 1 1? 2 3"),
            ("i III iv V", "1! . 1 1 5! . 1 1 8! . 1 1 5! 1 3 1"),
            ("i VI iv VII", "1! 1? 5 1? 1 5! 1? 1 8! 1? 5 1? 3! 1 2 1"),
            ("i VII VI V", "1! 1 1 3! 1 1 5! 1 1! 1 1 3! 2 1 5_ 1"));

        // Eight chords stand over eight measures, and each progression starts on i, where the
        // previous section's end clip lands. The mark #7_ raises the scale's C to C sharp, the
        // third of the V chord; a plain 7_ there would clash with it.
        StringThemes(
            new("i VI III VII | i VI iv V",
                "5 - - 3,4 | 3 - 1 - | 5 - - 4,3 | 4 - 2 - | 5 - - 8 | 8 - 6 3 | 4 - 6 4 | 2 - - #7_"),
            new("i iv VII III | VI iv V V",
                "1 - 3 5 | 6 - - 5,4 | 7_ - 2 4 | 5 - - 4,3 | 3 - 6 8 | 8 - 6 4 | 5 - - 4,3 | 2 - #7_ -"),
            new("i III VII iv | i VI VII VII",
                "8 - - 7 | 5 - 3 5 | 7 - 4 2 | 4 - - - | 8 - - 7,5 | 6 - 3 8 | 7 - 4 3 | 2 - - -"));

        // The ending -,. holds for half a beat and then rests, a breath before the next phrase.
        // The tunes stay at degree 6 or below because the trumpets play them an octave higher at
        // the loudest level.
        BrassThemes(
            new("i i VI VII | i i iv V",
                "1 -,5_ 1 2 | 3 - - 2,1 | 3 -,1 6_ 1 | 2 - 7_ -,. | 1 -,5_ 1 3 | 5 - - 4,3 | 4 -,6 4 1 | 2 - 5_ -,."),
            new("i VII VI VII | i III iv V",
                "5 - 5,5 1 | 4 - - 2 | 3 - 3,3 6_ | 2 - - . | 5 - 5,5 1 | 5 - - 3 | 6 - 4 1 | 5 - - ."),
            new("i VI i v | VI III iv V",
                "1 - - 1,3 | 6_ - - . | 1 - - 3,5 | 2 - - . | 3 - - 3,6 | 5 - 3 7_ | 1 - 4 6 | 5 - 2 #7_"),
            new("i iv i VII | VI VII V V",
                "5_ 1 3 -,2 | 1 - 4 -,. | 3 5 3 -,1 | 2 - - -,. | 1 3 6 -,5 | 4 - 2 4 | 5 -,5 5 2 | 5 - - ."));

        // Flutes, mallets and bells can sound together, so their lists use only degrees 1, 3, 4, 5
        // and 7 and their octaves: D, F, G, A and C.
        Flutes("main",
            "/5 - -,4 5,7 | 5 - 4,3 1 | 3,4 5 4,3 1,7_ | 1 - - . | /5 - -,7 8,7 | 5 - 7,5 4 | 3,4 5,4 3 7_ | 1 - - .",
            "1,3 4 /5 -,4 | 3,1 3 - . | 4,5 7 /8 -,7 | 5 - - . | 8,7 5 7,5 4 | 5,4 3 4,3 1 | 7_ 1,3 4 3,7_ | 1 - - .",
            "/8 - - 7,5 | 7 5 - . | /5 - - 4,3 | 4 1 - . | 1,3 4,5 7 5,7 | /8 - 7,5 4 | 5 4,3 4,3 7_ | 1 - - .");
        // A measure holding just a dot is silent, here the fourth and the eighth, so the phrases
        // stand apart.
        Flutes("ambiant",
            "/5 - - - | - - 4,3 4 | 1 - - - | . | /7 - - 5 | 4 - - 3 | 1 - - - | .",
            "1 - - 3 | /4 - - - | - 3,4 5 - | . | /8 - - - | 7 - 5 4 | 5 - - - | .");

        // In the first figure the accents fall on eighths 1, 4 and 7, and the bass strikes on the
        // same three.
        MalletFigures(
            ("1! 5 8 5! 7 5 4! 5 | 1! 5 8 5! 7 8 10! 8 | 7! 4 7 4! 5 4 3! 4 | 5! 3 4 1! 3 1 7_! 3",
                "1 . . 1 . . 5 . | 1 . . 1 . . 3 . | 7_ . . 7_ . . 4 . | 1 . . 5 . . 7_ ."),
            ("8! .,8 7,5 . 7! 5 4,5 . | 8! .,8 7,5 . 4! 3 1,3 4 | 5! .,5 4,3 . 4! 3 1,7_ . | 1! 3,4 5 7! 5 4,3 4! 7",
                "1 . 5 . | 1 . 4 . | 3 . 7_ . | 1 . 5 7_"),
            ("1!,3 5,1 3!,5 7,5 | 1!,3 5,1 4!,5 8,7 | 10!,8 7,8 7!,5 4,5 | 7!,5 4,3 4!,3 1,7_",
                "1 .,1 . 5 | 1 .,1 . 4 | 3 .,3 . 5 | 7_ .,7_ . 5"));

        // Both figures reach 1 halfway through the last measure and leave the rest of it empty to
        // ring.
        BellFigures(
            "8! 5 7 5 4! 5 3 5 | 7! 4 5 4 3! 4 1 4 | 5! 3 4 3 8! 5 7 5 | 4! 3 1 7_ 1! . . .",
            "1! . 5 8! . 7 5 . | 4! . 5 7! . 5 4 . | 3! . 5 10! . 8 7 . | 5! . 4 3 1! . . .");

        // Filled to four measures, the first rhythm is heard four times and the second twice.
        Didgeridoo("X-ox -oX- x-ox -oxo", "X-xo X--o x-xo X-oo | X-xo X--o xoxo X-X-");
    }
}
