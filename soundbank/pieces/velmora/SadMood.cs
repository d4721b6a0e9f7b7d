/*
 * Holds the themes of one mood and scores each of them three times through MoodPiece. Broken
 * carries the harmony in Soft and Med; in Forte a steadier cello line takes its place. The
 * counterline enters halfway through a theme in Med and runs from the start in Forte, and Sighing
 * shapes the tune at both of these levels.
 */
namespace Mosswick.Soundbank;

/// <summary>Laments in A minor: a lone voice over a piano, which grows into strings and choir.</summary>
[Root("sad")]
internal sealed class SadMood : MoodPiece
{
    /// <summary>
    /// The raised seventh is written out wherever V is major: #7 is G sharp, the third of E major.
    /// In the sixth theme the last measure holds Vsus4 and then V, and the tune's 8 falls to #7 at
    /// the same halfway point, so move both together.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("i VI III VII | iv i iv,V i",
            "5 - 4,3 2,3 | 3 - 1 - | 7 - 6,5 4,5 | 4 - 2 - | 8 - 7,6 5,6 | 5 - 3 1 | 4 -,3 2 #7_ | 1 - - ."),
        new("i iv VII III | VI iv iio V",
            "1 3 5 8 | 8 -,7 6 - | 7_ 2 4 7 | 7 -,6 5 - | 6 8 10 -,9 | 8 - 6 4 | 6 -,5 4 2 | 5 - - ."),
        new("i v VI III | iv i V i",
            "8 - - 7,8 | 9 - 5 - | 6 - - 5,6 | 7 - 3 - | 4 -,5 6 8 | 5 -,4 3 1 | 2 -,3 2 #7_ | 1 - - ."),
        new("i III iv VI | i VII VI,v i",
            "3 -,2 1 5 | 5 - - 3 | 4 -,5 6 4 | 3 - - . | 10 -,9 8 5 | 9 -,8 7 4 | 6 3 5 2 | 1 - - ."),
        new("i iv i V | VI III iv,V i",
            ". 5 8 5 | 6 - 4 - | . 3 5 3 | 2 - - . | . 6 10 8 | 7 - 5 - | 6 4 5 #7 | 8 - - ."),
        new("i VII VI v | iv III iv Vsus4,V",
            "10 - 9 8 | 9 - - 7 | 8 - 7 6 | 7 - 5 - | 6 -,5 4 8 | 7 -,5 3 5 | 4 6 8 -,9 | 8 - #7 -"),
        new("i VI iv i | III VII iv,V i",
            "1 -,2 3 5 | 6 - - 5,3 | 4 -,3 4 6 | 5 - - . | 5 -,6 7 10 | 9 - - 8,7 | 8 6 5 2 | 3 -,2 1 -"),
        new("i iv VI III | iv VI Vsus4,V i",
            "5 8 - 7,5 | 6 - - . | 3 6 - 5,3 | 5 - - . | 4 8 - 7,8 | 10 - 8 6 | 5 - 2 #7_ | 1 - - ."),
    ];

    /// <summary>
    /// Stops on V, which pulls back to the i that opens each theme.
    /// </summary>
    private static readonly MoodTheme WayIn = new("i i iv V", ". . 5 - | 3 - 1 - | 4 - 6 - | 5 - - .");

    public SadMood() : base(bpm: 80, Scale.Minor("A"), Themes, WayIn, lastChord: "i")
    {
        Soft(p => (
            p.Tune.On(p.Take(Winds.Oboe, Strings.Violin, Winds.AltoFlute), 2)
            + Broken(p).On(Plucked.Piano, -5)
            + p.Later(p.Chords.Chords()).On(Strings.Pad, -8)).Dynamics(0.75));

        // This choice and the one in Broken both go by twos, so the violin meets the first figure
        // and the violas the second.
        Med(p => (
            Sighing(p.Tune).On(p.Take(Strings.Violin, Strings.Violas), 3)
            + p.Later(p.Counterline()).On(Strings.Cello, -2)
            + Broken(p).On(Plucked.Harp, -5)
            + p.Chords.Chords(4).On(Strings.Pad, -3)
            + p.Chords.Roots().On(Strings.Basses, -4)).Dynamics(0.92));

        // Lift ends where the timpani strike the fifth measure.
        Forte(p => (
            Sighing(p.Tune).On(Strings.Violins, 3) + Sighing(p.Tune).On(Strings.Violas, -1)
            + p.Counterline().On(Brass.Horns, -4)
            + p.Chords.Chords(4).On(Choir.Ah, -3)
            + p.Chords.Follow("1 5 8 5").On(Strings.Cellos, -3) + p.Chords.Roots().On(Strings.Basses, -3)
            + p.Chords.Follow("1 | . | . | .").On(Mallets.Timpani, -5) + p.Lift(-7)).Dynamics(1.12));
    }

    private static Score Sighing(Score tune) => tune.Swell(0.9, 1.08);

    /// <summary>
    /// Gate stretches each eighth note from 0.5 to 0.8 of a beat, so neighbours overlap as under a
    /// pedal. Slice must come after it, to cut the last notes off at the theme's end.
    /// </summary>
    private static Score Broken(Passage p) =>
        p.Chords.Follow(p.Take("1_ 5_ 1 3 1_? 5_? 3? 1?", "1_ 5_ 3 5_ 1? 5_? 3? 5_?")).Gate(1.6).Slice(0, p.Measures);
}
