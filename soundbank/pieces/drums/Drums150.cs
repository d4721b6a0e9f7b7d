/*
 * Supplies the music for the drum ensemble at 150 beats a minute in B Phrygian. The constructor
 * holds all of it, passing one list per instrument family to the inherited methods, which build
 * the clips at their several levels. Position carries meaning in these lists: it numbers the
 * clips, and it ties each chord to its measure of tune.
 */
using static Mosswick.Soundbank.WarKit;

namespace Mosswick.Soundbank;

/// <summary>A chase: galloping drums, and the dark second degree of the Phrygian mode on B.</summary>
[Root("150")]
internal sealed class Drums150 : DrumPack
{
    public Drums150() : base(bpm: 150, Scale.Phrygian("B"))
    {
        // Barrels take the first four places and skins the last four. Patterns may differ in
        // grain: X.oX.oX. has eight strokes to the measure and X.oo x... X.oo x... sixteen, yet
        // both last one measure.
        Beats(
            new(Barrels, "X.oo x... X.oo x... | X.oo x... X.x. X...", "..x. ..X. ..x. o.Xo", "X.xx X.xx X.xx XxXx"),
            new(Barrels, "X.oX.oX. | X.oX.xx.", "..o. x... o.oo ..xo | ..o. x... X... X.xx", "X.x. xxX. x.xx Xxxx"),
            new(Barrels, "X... x.oo X... ..x. | ..X. ..x. X... o.o.", "..oo X... ..oo X..o", "Xxxx X.x. Xxxx XxX."),
            new(Barrels, "X.x. ..o. X..o x... | X.x. ..X. ..o. X...", ".... X..o ..x. .oXo", "f.x. x.xx f.xx rrXx"),
            new(Skins, "X.o. ..X. ..o. x... | X.o. ..X. ..x. x.x.", "...o X..o o..o X.oo", "X.xx x.xx Xx.x Xxxx"),
            new(Skins, "Xo.xX.o. | Xo.X.xXo", ".... X.o. ..xo ..Xo", "Xxx Xxx XxX xXx"),
            new(Skins, "X..x ..x. X... o.o. | X..x ..x. ..X. ..x.", "..o. X... .oxo X..o", "XxxX xxX. XxxX xxXx"),
            new(Skins, "X... ..xo x.X. .... | X... ..xo X.o. x.o.", "..xo X... ...o X.xo", "X.X. xxX. X.xx XxXx"));

        // In the second pair the tambourine's eight steps span the shaker's sixteen, so its
        // strokes meet shaker steps 1, 7 and 13.
        Shakers(
            ("X.xo X.xo X.xo Xoxo", "..x. | ..x. ..xo"),
            ("xoXo xoXo xoXo xoXx", "x..x..x."),
            ("Xoox Xoox Xoox XoXo", ".x.x | .... x... .... x.xo"));

        // The second figure has eight notes where the others have sixteen steps, so it already
        // moves in eighths and has nothing between them for the softer level to drop.
        Ostinatos(
            ("i i II i", "1! . 1 1 1 . 1 1 5! . 1 1 3! . 2 1"),
            ("i VI vii II", "1! 1 3 1! 1 5 8! 5"),
            ("i II III II", "1! . 1 1 8! . 1 1 1! . 5 5 3! . 1 1"),
            ("i i iv vii", "1! 1? 1 1? 2 1? 1! 1? 3 1? 1 1? 5! 1? 3 2"));

        // Each progression opens on i, to meet the end clip of the section before, and closes on
        // II or vii, which leaves it open for what follows. Degrees run past the octave: the 9
        // that ends the first theme is C, the root of its II chord, an octave up.
        StringThemes(
            new("i II i vii | i VI vii II",
                "5 - 8 - | 9 - 6 - | 8 - 5 3 | 4 - - - | 5 - 8 - | 10 - 8 6 | 7 - 9 11 | 9 - - -"),
            new("i VI iv II | i III iv II",
                "8 - - 7,8 | 10 - 8 - | 6 - - 5,4 | 6 - 4 - | 8 - - 8,9 | 10 - 7 5 | 8 - 6 4 | 6 - 2 -"),
            new("i iv i II | VI iv vii vii",
                "3 - 5 - | 4 - 6 8 | 8 - 5 3 | 4 - 2 - | 6 - 8 10 | 11 - 8 6 | 9 - 7 - | 4 - 2 -"));

        // No tune goes above 8, which the trumpets' octave shift turns into the second octave
        // above 1. The opening theme's last measure holds its note for three and a half beats and
        // rests for the remaining half.
        BrassThemes(
            new("i i II i | i VI vii II",
                "1 -,1 1 3 | 5 - - .,5 | 6 -,4 2 4 | 3 - 1 -,. | 1 -,1 1 5 | 8 - 6 3 | 7 -,4 2 4 | 2 - - -,."),
            new("i vii VI vii | i III II II",
                "5 - 3,4 5 | 7 - 4 - | 6 - 3,1 3 | 4 - - . | 5 - 3,4 5 | 7 - 5 3 | 6 - 4 6 | 2 - - ."),
            new("i II i II | iv VI vii II",
                "1 - - 5 | 4 - - . | 3 - 5 8 | 6 - - . | 4 - 6 8 | 8 - 6 3 | 4 - 7 4 | 6 - 4 2"),
            new("i VI iv i | i VI II vii",
                "8 -,5 - 3 | 6 - - .,6 | 8 -,6 - 4 | 5 - - . | 8 -,5 - 8 | 6 -,3 - 1 | 2 -,4 - 6 | 7 - - ."));

        // Flutes, mallets and bells share degrees 1, 2, 4, 5 and 6 and their octaves here: B, C,
        // E, F sharp and G. The set differs from the one used in D minor, so figures cannot be
        // carried over unchanged.
        Flutes("main",
            "/8 - 9,8 6 | 5 - - 4,5 | 6,5 4 2,4 2 | 1 - - . | 4,5 6 /8 -,9 | 11 9,8 9 8,6 | 5 6,5 4 2 | 1 - - .",
            "5 -,6 5,4 2 | 4 - 5 . | 8 -,9 8,6 5 | 6 - 5 . | /11 - 9 8 | 9,8 6 8,6 5 | 4,5 6,5 4,2 4,2 | 1 - - .",
            "1,2 4 /5 - | -,6 5,4 5 . | 5,6 8 /9 - | -,8 6,9 8 . | 8,6 5,6 8 5 | 6,5 4,5 6 4 | 5 -,4 2 4,2 | 1 - - .");
        // Long notes and two silent measures in each tune leave space for the second flute's
        // graces.
        Flutes("ambiant",
            "/8 - - - | - - 9,8 6 | 5 - - - | . | /4 - - 5 | 6 - 5,4 2 | 1 - - - | .",
            "5 - - - | - 6,5 4 - | /5 - - - | . | 8 - - 9 | /11 - 9 - | 8 - - - | .");

        // The first figure groups its eighths 3, 3 and 2, and the bass strikes at the head of each
        // group. The second is accented on beats 1 and 3, where its bass falls too, with one extra
        // bass note at the very end to lead back.
        MalletFigures(
            ("8! 5 5 6! 5 5 4! 5 | 8! 5 5 9! 8 6 5! 4 | 6! 4 4 5! 4 4 2! 4 | 5! 4 2 1! 2 4 5! 6",
                "1 . . 1 . . 1 . | 1 . . 4 . . 5 . | 4 . . 4 . . 2 . | 1 . . 1 . . 5 ."),
            ("1! 1,1 5 1 8! 1,1 6 5 | 1! 1,1 5 1 4! 5 2 4 | 1! 1,1 5 8 9! 8,8 6 8 | 11! 9 8 6 5! 4,4 2 4",
                "1 . 5 . | 1 . 4 . | 1 . 2 . | 4 . 5 2"),
            ("5! 8 . 8 9! 8 . 5 | 6! 8 . 6 5! 4 5 . | 4! 6 . 6 8! 6 . 4 | 5! 2 4 2 1! . 2 4",
                "1 .,1 . 5 | 4 .,4 1 . | 4 .,4 . 2 | 5 .,5 1 ."));

        // The accents alone must still make a line, since the ambient clips keep nothing else of
        // the figure. In the first one they begin 8, 9, 6, 8.
        BellFigures(
            "8! 5 6 5 9! 5 8 5 | 6! 4 5 4 8! 4 5 4 | 11! 8 9 8 6! 5 4 5 | 2! 4 5 2 1! . . .",
            "5! . 8 9! . 8 5 . | 6! . 8 11! . 9 8 . | 12! . 11 9! . 8 6 . | 5! . 4 2 1! . . .");

        // Two rhythms make four clips, a short and a long one from each.
        Didgeridoo("X-xo X-xo X-xo xoX-", "X--x --X- x-oo X-x- | X--x --X- xoxo X-oo");
    }
}
