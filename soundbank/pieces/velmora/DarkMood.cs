/*
 * Gives MoodPiece the notes and the scoring for one mood and leaves the building of the folders to
 * it. The constructor passes the themes, the way in and the last chord to the base, then registers
 * an arrangement for each of three levels. The base wraps each theme in a Passage and runs the
 * arrangement on it; the way in goes through the same arrangements as number 0.
 */
namespace Mosswick.Soundbank;

/// <summary>Menace in D phrygian: low voices creeping by semitones, under a tolling bell.</summary>
[Root("dark")]
internal sealed class DarkMood : MoodPiece
{
    /// <summary>
    /// Chord entries and tune bars pair up, eight of each, so change them together. Tune numbers
    /// are scale degrees: over the V that ends the sixth theme, #2 and #7_ make the E and C sharp
    /// of A major.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("i i II i | iv i II i",
            "1 - - 2 | 3 - 1 - | 2 - - 4,2 | 1 - - . | 4 - - 6 | 5 - 3 1 | 2 -,4 2 7_ | 1 - - ."),
        new("i vi i vi | iv VI II V",
            "5 - - 3 | 3 - b1 - | 1 - 3 5 | 6 - - . | 6 - 4 1 | 3 - 1 6_ | 2 - 4 6 | 5 - - ."),
        new("i vii i II | i iv vii i",
            "1 -,1 3 2,1 | 7_ - - . | 1 -,1 5 4,3 | 4 - 2 - | 5 -,5 8 5 | 6 -,5 4 - | 4 2 7_ 2 | 1 - - ."),
        new("i VI iv i | VI II II,vii i",
            "5_ - 1 - | 3 - - 2,1 | 4 - 1 6_ | 5_ - - . | 6_ - 3 - | 4 - - 6 | 6 4 2 7_ | 1 - - ."),
        new("i i iv iv | vi vi II II",
            "1 5 - b5,4 | 5 - - . | 4 8 - 7,6 | 6 - 4 - | 3 6 - 4,3 | b1 - 3 - | 2 6 - 5,4 | 2 - - -"),
        new("i II III II | i VI iv V",
            "3 - 1,2 1 | 4 - 2,3 2 | 5 - 7 5 | 6 - - . | 5 - 3 5 | 6 - 8 6 | 4 -,3 1 4 | #2 - #7_ -"),
        new("i iii i II | iv iii II i",
            "5 - 3 1 | b5 - 3 - | 5 - 3 1 | 2 - - . | 1 4 6 - | 7 b5 3 - | 4 - 2 - | 1 - - ."),
        new("i i VI VI | iv II vii vii",
            "1 . 1,2 1 | 5_ - - . | 1 . 1,2 3 | 6_ - - . | 4 . 4,5 6 | 6 - 2 4 | 7 - 4 2 | 2 - 7_ -"),
    ];

    private static readonly MoodTheme WayIn = new("i i II II", ". | 1 - - - | 2 - - - | 4 - 2 -");

    /// <summary>
    /// I5 is D and A alone, since the key's third, F, is not among the notes that endings may
    /// share.
    /// </summary>
    public DarkMood() : base(bpm: 80, Scale.Phrygian("D"), Themes, WayIn, lastChord: "I5")
    {
        Soft(p => (
            p.Tune.On(p.Take(Winds.Bassoon, Strings.Cello), 3)
            + p.Chords.Chords().Octave(-1).On(Strings.Pad, -6)
            + p.Chords.Roots().On(Strings.Basses, -3)
            + p.Drum(Drums.BassDrum, "o..o.... | .", -3) + Knell(p, -10)).Dynamics(0.8));

        Med(p =>
            p.Tune.On(Strings.Cellos, 2) + p.Later(p.Tune).On(Winds.Clarinet, -3)
            + p.Chords.Chords().On(Choir.Men, -5)
            + p.Later(p.Chords.Follow("5")).Swell(0.5, 0.9).On(Strings.Tremolo, -6)
            + Tread(p).On(Strings.ShortBasses, -2)
            + p.Drum(Drums.BassDrum, "x..o....", -4) + Knell(p, -7));

        Forte(p => (
            p.Tune.On(Brass.Trombones, 2) + p.Tune.On(Brass.Horns, -2)
            + p.Chords.Chords().On(Choir.Men, -4) + p.Later(p.Chords.Chords()).On(Choir.Ah, -5)
            + p.Chords.Chords().Swell(0.6, 1).On(Strings.Tremolo, -5)
            + Tread(p).On(Strings.ShortCellos, -4) + p.Chords.Roots().On(Brass.Tuba, -4)
            + p.Drum(Drums.Taiko, "X..x..o. | X..x.oxo", -6) + p.Drum(Percussion.Gong, "x|.|.|.", -8)
            + Knell(p, -6)).Dynamics(1.12));
    }

    /// <summary>
    /// Themes 0, 3 and 6 take the first pattern, 1, 4 and 7 the second, 2 and 5 the third. Med and
    /// Forte see the same number, so their basses match during a crossfade.
    /// </summary>
    private static Score Tread(Passage p) =>
        p.Bass(p.Take("1! 1? 1? 1 1? 1? 1 1?", "1! . 1,1 1 . 1? 1 1?", "1! 1? 5_ 1? 1 1? 5_ 1?")).Gate(0.7);

    /// <summary>
    /// Follows the chords, so the bell's pitch moves with the harmony.
    /// </summary>
    private static Score Knell(Passage p, double gain) => p.Chords.Follow("1 | .").On(Mallets.TubularBell, gain);
}
