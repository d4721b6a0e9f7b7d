/*
 * Supplies eight battle themes and a single arrangement, with no softer levels. The constructor
 * gives tempo, scale, themes, way in and last chord to the base class, then registers one Forte
 * function, which receives a passage and returns its score. Drive writes the running viola line
 * for it.
 */
namespace Mosswick.Soundbank;

/// <summary>War in E minor, at forte only: horn calls over driving strings and great drums.</summary>
[Root("battle")]
internal sealed class BattleMood : MoodPiece
{
    /// <summary>
    /// Altered notes fit the chord below: b9 is the root of bII, b5 the minor third of iii and #7
    /// the major third of V. Chords and tune both count eight measures.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("i i VI VII | i III iv V",
            "1 -,1 5 1 | 8 -,7 5 - | 6 -,6 8 10 | 9 -,8 7 - | 8 -,8 12 8 | 10 -,9 7 5 | 8 -,6 4 6 | 5 - #7 -"),
        new("i bII i bII | iv i VI V",
            "8 8,8 5 8 | b9 - 6 - | 8 8,8 10 8 | 11 - b9 - | 11 11,11 8 11 | 12 - 10 8 | 10 -,8 6 8 | 9 - #7 -"),
        new("i VI i VII | VI iv bII V",
            "5 -,8 - 10 | 10 - 8 6 | 5 -,8 - 12 | 11 - 9 7 | 6 -,8 - 10 | 11 - 8 6 | 6 -,b9 - 11 | 12 - - ."),
        new("i VII VI V | i iv VI,V i",
            "8 -,8 8,9,10 8 | 9 - 7 4 | 6 -,6 6,7,8 10 | 9 - 5 - | 8 -,8 10,11,12 10 | 11 - 8 11 | 10 8 9 #7 | 8 - - ."),
        new("i i iii iii | i i VI VII",
            "1,1 .,1 5 3,5 | 8 - - . | 3,3 .,3 7 b5,7 | 10 - - . | 8,8 .,8 12 10,8 | 5 - 8 10 | 10 -,8 - 6 | 7 - 9 -"),
        new("i III VII iv | i VI iv,bII V",
            "8 - 5 - | 7 -,8 10 - | 9 - 7 4 | 8 - - 6,7 | 8 - 12 - | 10 -,9 8 6 | 8 11 b9 6 | 5 - - ."),
        new("i iv i V | VI VII iv V",
            "5,5 8 -,5 8,10 | 11 - 8 - | 5,5 8 -,10 12,10 | 9 - - . | 6,6 10 -,8 6,8 | 7,7 11 -,9 7,9 | 11 8 6 8 | 9 #7 5 -"),
        new("i VI III VII | iv i bII,VII i",
            "12 -,10 8 10 | 10 -,8 6 - | 10 -,7 5 7 | 9 - - - | 11 -,8 6 8 | 12 - 10 8 | b9 11 9 7 | 8 - - ."),
    ];

    private static readonly MoodTheme WayIn = new("i i i V", "1 -,1 5 - | . | 5 -,5 8 - | 9 9,9,9 12 -");

    public BattleMood() : base(bpm: 140, Scale.Minor("E"), Themes, WayIn, lastChord: "I5")
    {
        // Dynamics and the -0.5 gain cover the bracketed orchestra alone; the groove joins outside
        // them. The passage number is its seed, and Take sets its intensity to 4 or 5.
        Forte(p => (
            p.Tune.On(Brass.Horns, 2) + p.Tune.On(Strings.Violins, -2) + p.Later(p.Tune).On(Brass.Trumpets, -2)
            + Drive(p).Gate(0.7).On(Strings.ShortViolas, -5)
            + p.Chords.Chords(p.Take("X..X..X.", "X.....X. | ..X.X...")).Gate(0.8).On(Brass.Trombones, -2)
            + p.Later(p.Chords.Chords()).On(Choir.Ah, -5)
            + p.Chords.Follow("1! 1 1 1! 1 1 1! 1").Gate(0.7).On(Strings.ShortBasses, -4)
            + p.Drum(Percussion.Crash, "x|.|.|.", -4) + p.Drum(Percussion.Anvil, ".|...x", -6)
            + p.Lift(-6)).Dynamics(1.15).Gain(-0.5)
            + Grooves.Epic.Play(p.Measures, p.Take(4, 5), p.Number).Gain(-4));
    }

    /// <summary>
    /// Each choice has 16 steps, sixteenths of about 0.11 seconds at tempo 140, but is marked
    /// differently: 3 + 3 + 2 twice, 4 + 4 + 4 + 4, or 3 + 3 + 3 + 3 + 2 + 2. A new choice should
    /// keep 16 steps to stay in line with the basses' eighths.
    /// </summary>
    private static Score Drive(Passage p) => p.Chords.Follow(p.Take(
        "1! 1 1 3! 1 1 5! 1 1! 1 1 3! 1 1 5! 3",
        "1! 5 8 5 1! 5 8 5 3! 5 8 5 3! 5 8 5",
        "8! 1 1 5! 1 1 8! 1 1 5! 1 1 3! 1 5! 1"));
}
