/*
 * Writes out eight tunes with their chords and scores them at three levels. Each arrangement adds
 * up parts drawn from one Passage: the tune, lines made from the chords, and drums filled to the
 * theme's length. Offbeats and Oompah run under the tune at all three levels, and a theme keeps
 * its number from level to level, so the accompaniment's rhythm holds while the player crossfades.
 */
namespace Mosswick.Soundbank;

/// <summary>A village holiday in C major: skipping woodwind tunes over an oom-pah.</summary>
[Root("happy")]
internal sealed class HappyMood : MoodPiece
{
    /// <summary>
    /// Tokens share a measure evenly, so eight of them are eighth notes and four are quarters, and
    /// a comma splits a token again. A chord entry such as ii,V likewise puts two chords in one
    /// measure. Over the II in the second theme the tune has #4, the F sharp of D major.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("I IV I V | I IV ii,V I",
            "1 3 5 3 8 - 5 . | 6 8 6 4 6 - . . | 5 6 5 3 1 2 3 1 | 2 - 5_ . 2 3 4 2 | "
            + "1 3 5 3 8 - 5 . | 6 8 6 4 6 7 8 6 | 4 6 4 2 5 4 2 7_ | 1 3 1 ."),
        new("I vi ii V | I vi II V",
            "5 . 3 4 5 . 8 . | 6 - - 5 3 - . . | 4 . 2 3 4 . 6 . | 5 - - 4 2 - . . | "
            + "5 . 3 4 5 . 8 . | 8 7 6 7 8 - 6 . | #4 5 6 #4 2 3 #4 6 | 5 7 5 ."),
        new("I V V I | IV I ii,V I",
            "3 3 3 4 5 - 3 . | 2 2 2 3 5 - 2 . | 7_ 1 2 3 5 4 2 4 | 3 5 1 . | "
            + "6 6 6 7 8 - 6 . | 5 5 5 6 8 - 5 3 | 4 6 2 4 5 - 7_ 2 | 1 - 8 ."),
        new("I iii IV V | vi iii IV V",
            "8 - 5 8 - 5 3 5 | 7 - 5 7 - 5 3 . | 6 - 4 6 - 4 1 4 | 5 6 5 4 2 - . . | "
            + "3 - 6 8 - 6 3 6 | 7 - 5 3 - 5 7 . | 8 7 6 5 4 5 6 8 | 7 9 5 ."),
        new("I I IV I | ii vi IV,V I",
            "5_ 1 3 . 3 2 1 2 | 3 5 5 . 5 - . . | 4 6 8 . 8 7 6 7 | 8 5 3 . | "
            + "2 4 6 . 6 5 4 5 | 6 3 1 . 3 - . . | 4 5 6 4 2 3 5 2 | 1 5_ 1 ."),
        new("I IV V I | vi ii IV V",
            "1 1,2 3,1 5 | 6,5 4,5 6 . | 2 2,3 5,2 7 | 8,7 8,5 3 . | 6 6,7 8,6 3 | 4,3 2,3 4 6 | 8,6 4,6 8,6 4,6 | 5 2 5 ."),
        new("I ii V I | I IV V I",
            "5 3,5 8,5 3,5 | 6 4,6 2 . | 7 5,7 9,7 5,4 | 3 5,3 1 . | 3,4 5,6 5 8 | 4,5 6,7 6 8 | 9,8 7,6 5,4 3,2 | 1 8 1 ."),
        new("I V vi IV | I V IV,V I",
            "3 - . 5 - 3 1 . | 2 - . 5 - 2 7_ . | 1 - . 3 6 - 8 - | 6 5 4 . 6 - . . | "
            + "3 - . 5 - 3 8 . | 7 - . 9 - 7 5 . | 6 8 6 4 5 6 7 5 | 8 - - ."),
    ];

    private static readonly MoodTheme WayIn = new("I I IV V", "1* . 5_* . | 1* 3* 5* . | 4,4 6,4 8* . | 5 6 5 4 3 2 1 7_");

    public HappyMood() : base(bpm: 120, Scale.Major("C"), Themes, WayIn, lastChord: "I")
    {
        // Three tune colours against the four rhythms in Offbeats repeat a pairing only after
        // twelve numbers, so the eight themes all differ.
        Soft(p => (
            p.Tune.Gate(0.8).On(p.Take(Winds.Recorder, Winds.Clarinet, Winds.Flute), 3)
            + Offbeats(p).On(Plucked.Pizzicato, -1)
            + Oompah(p).On(Winds.Bassoon, -2)
            + p.Later(p.Chords.Follow("5 . . .")).On(Mallets.Celesta, -8)).Dynamics(0.85));

        Med(p =>
            p.Tune.Gate(0.8).On(p.Take(Winds.Flute, Winds.Oboe), 2)
            + p.Later(p.Chords.Under(p.Tune)).Gate(0.8).On(Winds.Clarinet, -2)
            + p.Tune.On(Mallets.Marimba, -4)
            + Offbeats(p).On(Strings.ShortViolas, -2)
            + Oompah(p).On(Plucked.UprightBass, 1)
            + p.Drum(Percussion.Shaker, "xoxoxoxo", -2) + p.Drum(Percussion.Triangle, "x|.")
            + p.Drum(Percussion.Woodblock, ".o.o", -6));

        // The groove is added outside Dynamics, so the 1.12 does not touch it and its own Gain
        // balances it against the rest.
        Forte(p => (
            p.Tune.Gate(0.85).On(Strings.Violins, 2) + p.Tune.Gate(0.8).On(Winds.Flute, -2)
            + p.Later(p.Tune).Gate(0.7).On(Brass.Trumpets, -2) + p.Tune.Thin(1).On(Mallets.Glockenspiel, -11)
            + p.Counterline().On(Brass.Horns, -3)
            + Offbeats(p).On(Strings.ShortViolas, -2)
            + Oompah(p).On(Brass.Tuba, 0)
            + p.Drum(Percussion.Crash, "x|.|.|.", -7)).Dynamics(1.12)
            + Grooves.Folk.Play(p.Measures, 4, p.Number).Gain(-2));
    }

    private static Score Offbeats(Passage p) => p.Chords.Chords(p.Take(".x.x.x.x", "..xx..x.", "..x...xx", ".x.x.xx.")).Gate(0.7);

    /// <summary>
    /// The fifth under a low root may lie below a bass's reach, so this goes through Bass, which
    /// lifts such notes an octave.
    /// </summary>
    private static Score Oompah(Passage p) => p.Bass("1 . 5_ . | 1 . 5_ 3").Gate(0.7);
}
