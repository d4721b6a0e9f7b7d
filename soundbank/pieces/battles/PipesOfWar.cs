/*
 * Parses short tunes written as scale degrees in A Dorian and registers them as clips for bagpipe,
 * flutes, recorders and horn. The string arrays hold the music; the constructor pairs each with a
 * folder, a length in measures and a playing function, and Tunes turns every array entry into one
 * clip. The playing functions give a parsed tune its ornaments, instrument or loudness, and Drone
 * holds the first and fifth degrees under the pipe. Recorders registers one array twice, for a
 * high and a low player.
 */
namespace Mosswick.Soundbank;

/// <summary>
/// The tunes of the peace/battle score. They all stand on one drone, so whichever of them meet, fit.
/// </summary>
[Root("random/minor/4-4/140")]
internal sealed class PipesOfWar : Piece
{
    public const double Tempo = 140;

    /// <summary>
    /// Tunes, ornaments, upbeats and drone all go through this one scale, so changing it moves them
    /// together. Degrees count from 1: 8 is the octave above 1, and 7_ is the seventh just below
    /// it.
    /// </summary>
    public static readonly Scale Key = Scale.Dorian("A");

    private const double Gently = 0.75;

    /// <summary>
    /// Each string must fill eight measures, the length its folder is registered with. The pipe
    /// tunes end on a held 1 without a closing rest, so the chanter sounds to the end of the clip.
    /// </summary>
    private static readonly string[] LongPipeTunes =
    [
        "1 1,3 5 5,6 | 7 5 4,3 2 | 1 1,3 5 8 | 7,6 5,4 5 - | 8 8,7 8 5 | 7 7,6 7 4 | 5,6 5,3 4,3 2,7_ | 1 - 1 -",
        "5 -,4 3,4 5 | 1 5 1 5,6 | 7 -,6 5,6 7 | 2 4 2 7_ | 5 -,4 3,4 5 | 8 7,6 5 3 | 4,5 4,3 2 7_ | 1 - - -",
        "8 5,8 7,5 4,5 | 8 5,8 9 7 | 8 5,8 7,5 4,3 | 2,3 4,2 7_ - | 1,2 3,4 5 8 | 7,8 9,7 8 5 | 4,3 2,3 4 2 | 1 - 1 -",
        "1 -,1 3,2 1 | 4 -,4 5,4 3 | 5 7 8 7,5 | 4 5 2 - | 1 -,1 3,2 1 | 4 -,4 5,7 8 | 9,8 7,5 4,3 2 | 1 - - -",
    ];

    private static readonly string[] ShortPipeTunes =
    [
        "1,3 5 1,3 5 | 7_,2 4 7_,2 4 | 1,3 5,8 7,5 4,3 | 2 7_ 1 -",
        "8 7,8 5 3,5 | 7 6,7 4 2,4 | 5,6 7,8 7,5 4,2 | 1 5 1 -",
        "5 5,6 5,4 3,1 | 4 4,5 4,3 2,7_ | 1,2 3,4 5 8 | 7,5 4,2 1 -",
        "1 5 5,4 5 | 7 5 4,3 4 | 5,7 8,7 5,4 3,4 | 2,3 2,7_ 1 -",
    ];

    /// <summary>
    /// Each clip of these carries its own drone, so they must stay playable over a held 1 and 5.
    /// </summary>
    private static readonly string[] SoftPipeTunes =
    [
        "1 - 3 4 | 5 - - 4,3 | 4 - 2 7_ | 2 - - - | 1 - 3 4 | 5 - 7 6 | 5 4,3 2 7_ | 1 - - -",
        "5 - - 6 | 7 - 5 - | 4 -,5 4 3 | 5 - - - | 8 - 7 5 | 4 - 3 4 | 5 3 2 -,7_ | 1 - - -",
        "3 -,2 1 - | 5 - 4 5 | 7 -,6 5 4 | 5 - 2 - | 3 -,2 1 - | 5 - 8 7 | 5 -,4 2 3 | 1 - - -",
        "8 - - 7 | 5 - - 6,7 | 8 7 5 4 | 5 - - - | 4 - - 3 | 1 - - 2,3 | 4 3 2 7_ | 1 - - -",
    ];

    /// <summary>
    /// Both the high and the alto flute play these, so an edit is heard in two folders. The last
    /// beat is left empty, unlike in the pipe tunes.
    /// </summary>
    private static readonly string[] LongFluteTunes =
    [
        "5 8 8,7 8,9 | 10 9,8 7 5 | 4 7 7,6 7,8 | 9 8,7 5 - | 5 8 8,7 8,9 | 10 11,10 9 7 | 8,7 5,4 5 7 | 8 - - .",
        "8,7 5 8,7 5 | 3,4 5,7 8 5 | 7,6 4 7,6 4 | 2,3 4,5 7 4 | 8,7 5 8,9 10 | 9,8 7,9 8 5 | 4,5 7,5 4,3 2 | 1 - - .",
        "1,3 5,8 10 8 | 9,8 7,8 5 - | 7_,2 4,7 9 7 | 8,7 5,4 5 - | 1,3 5,8 10 12 | 11,10 9,10 8 5 | 7,8 9,7 5 7 | 8 - - .",
        "10 -,9 8 5 | 6,7 8,6 5 3 | 9 -,8 7 4 | 5,6 7,5 4 2 | 3,4 5,3 8 5 | 10,9 8,10 9 7 | 8,7 5,3 4 2 | 1 - - .",
    ];

    private static readonly string[] ShortFluteTunes =
    [
        "8,5 3,5 8,5 10,8 | 7,4 2,4 7,4 9,7 | 8,9 10,9 8,7 5,4 | 5 7 8 .",
        "5,6 7,8 5 8 | 9,8 7,6 7 4 | 5,6 7,8 10,9 8,7 | 8 5 8 .",
        "10 9,8 9 8,7 | 8 7,5 7 5,4 | 3,4 5,7 8,7 5,3 | 4,3 2 1 .",
        "8 8,8 7,8 5 | 7 7,7 5,7 4 | 5,4 3,4 5,7 8,10 | 9,8 7 8 .",
    ];

    private static readonly string[] SoftFluteTunes =
    [
        "5 - 8 - | 7 -,6 5 - | 4 5 7 4 | 5 - - . | 5 - 8 9 | 10 - 9 7 | 8 -,7 5 7 | 8 - - .",
        "8 - - 9,8 | 7 - 5 - | 6 -,5 4 6 | 5 - - . | 3 - 5 8 | 7 - 4 - | 5 4,3 2 - | 1 - - .",
        "1 3 5 - | - 6,5 4 3 | 4 - 7 - | 5 - - . | 10 - 9 8 | 9 - 7 5 | 4 -,5 3 2 | 1 - - .",
        "10 - 8 - | 9 7 5 - | 8 -,7 5 4 | 5 - - . | 3 4 5 7 | 8 - 10 9 | 8 7 5 7 | 8 - - .",
    ];

    // The recorders play in two strains: A asks and ends open, B answers and closes.
    private static readonly string[] RecorderAsks =
    [
        "1 5 5,6 5,4 | 3,4 5 3 1 | 2 4 4,5 4,3 | 2,3 4 2 7_ | 1 5 5,6 7,8 | 7,6 5 8 5 | 4,3 4,5 7 4 | 5 - - .",
        "5 5,5 8 5 | 4,5 4,3 1 3 | 4 4,4 7 4 | 3,4 3,2 7_ 2 | 5 5,5 8 9 | 10,9 8,7 8 5 | 7,6 5,4 3 4 | 5 - - .",
        "3,2 1 3,4 5 | 8 5 6,5 4,3 | 2,1 7_ 2,3 4 | 7 4 5,4 3,2 | 3,2 1 3,4 5 | 8 9 10 8 | 7,8 7,5 4 7 | 5 - - .",
    ];

    private static readonly string[] RecorderAnswers =
    [
        "8 -,9 10 8 | 9,8 7,6 7 4 | 8 -,9 10 8 | 7,6 5,4 5 - | 8,7 8,9 10 8 | 9,8 7,5 7 4 | 5,4 3,4 2 7_ | 1 - - .",
        "10,9 8 10,9 8 | 9,8 7 9,8 7 | 8,7 5,7 8,9 10 | 9 7 5 - | 10,9 8 5,7 8 | 9,8 7 4,5 7 | 5,3 4,2 3 2 | 1 - - .",
        "8 5 8,9 10,9 | 8 5 7 - | 7 4 7,8 9,8 | 7 4 5 - | 8 5 8,9 10,11 | 10,9 8,7 5 3 | 4,5 7,4 3,2 7_ | 1 - - .",
    ];

    private static readonly string[] SoftRecorderTunes =
    [
        "5 - 4 3 | 4 - 5 - | 7 - 6 4 | 5 - - . | 8 - 7 5 | 6 - 4 - | 3 4 2 - | 1 - - .",
        "1 - 5 - | 6 5 4 5 | 7 - 8 7 | 5 - - . | 4 - 7 - | 5 4 3 1 | 2 -,3 2 7_ | 1 - - .",
        "8 - 5 7 | 8 - 9 - | 10 9 8 7 | 5 - - . | 7 - 4 6 | 5 - 3 - | 4 3 2 3 | 1 - - .",
    ];

    private static readonly string[] FluteEndings = ["8,7 5,7 8 - | - - . .", "10,9 8,7 8 - | - - . ."];

    /// <summary>
    /// Each call sounds in two bursts, from measures one and five, and the rests between and after
    /// them leave room for the echo.
    /// </summary>
    private static readonly string[] HornCalls =
    [
        "1 5 - - | - - . . | . | . | 1,5 1,5 8 - | - - 5 . | . | .",
        "5 - - 1,5 | - - . . | . | . . . 1 | 5 - 4 5 | - - - . | . | .",
        "1 - - 5 | 8 - - . | . | . | 5,5 5,5 5 1 | 5 - - . | . | .",
    ];

    public PipesOfWar() : base(Tempo)
    {
        // The loud tunes hold no drone; it comes from the first clip of acc/bagpipe.
        Tunes("melody/bagpipe_long", 8, LongPipeTunes, Chanter);
        Tunes("melody/bagpipe_short", 4, ShortPipeTunes, Chanter);

        // The small pipe's drone is struck up once; from then on its tunes carry it.
        Tunes("melody/bagpipe_soft", 8, SoftPipeTunes, tune => (Chanter(tune) + Drone(8)).Dynamics(Gently));
        Folder("acc/bagpipe", measures: 4, clips: 2, i => i == 0 ? Drone(4).Dynamics(1.15) : Drone(4).Dynamics(Gently));
        // The drone lasts 1.25 measures, which is five beats: four for the first measure and one
        // for the held beat that opens the second. Pipe and drone therefore stop together, and a
        // longer final note needs a longer drone.
        Folder("trans/end_bagpipe", measures: 2, clips: 2, i =>
            (Chanter(Key.Tune(i == 0 ? "5,7 8 - - | - . . ." : "1 - - - | - . . .")) + Drone(1.25))
                .Dynamics(i == 0 ? 1 : Gently));

        // Clip i is the same tune in the high and alto folders, so equal indexes double each other
        // and different ones make two voices.
        Tunes("melody/highflute_long", 8, LongFluteTunes, HighFlute);
        Tunes("melody/altoflute_long", 8, LongFluteTunes, AltoFlute);
        Tunes("melody/highflute_short", 4, ShortFluteTunes, HighFlute);
        Tunes("melody/altoflute_short", 4, ShortFluteTunes, AltoFlute);
        Tunes("trans/end_highflute", 2, FluteEndings, HighFlute);
        Tunes("trans/end_altoflute", 2, FluteEndings, AltoFlute);
        Tunes("melody/highflute_soft", 8, SoftFluteTunes, tune =>
            Graced(tune).On(Winds.Flute, 3).Dynamics(Gently).Echo(1.5, 1, -16));

        // The two loud strains share one level, so an answer can follow an ask without a jump.
        Recorders("loud_A", RecorderAsks, 1.1);
        Recorders("loud_B", RecorderAnswers, 1.1);
        Recorders("soft", SoftRecorderTunes, Gently);

        Tunes("acc/shofar", 8, HornCalls, call => call.On(Brass.Shofar, -1).Echo(3, 1, -13));
    }

    /// <summary>
    /// The clip count comes from the array, but measures is passed by hand and must match the
    /// strings. The clip index also goes to Humanize, so clips with the same index in different
    /// folders pass the same value.
    /// </summary>
    private void Tunes(string path, int measures, string[] tunes, Func<Score, Score> play) =>
        Folder(path, measures, tunes.Length, i => play(Key.Tune(tunes[i])).Humanize(i));

    /// <summary>The low recorder comes in a measure early, with an upbeat.</summary>
    private void Recorders(string strain, string[] tunes, double dynamics)
    {
        Tunes("melody/highrecorder_" + strain, 8, tunes, tune => Graced(tune).Gate(0.9).On(Winds.Recorder, 2).Dynamics(dynamics));
        // Nine measures are one of upbeat plus eight of tune. The octave drop comes after the two
        // are joined, so it moves both and keeps the step from one into the other.
        Tunes("melody/recorder_" + strain, 9, tunes, tune => Upbeat(tune).Then(tune)
            .Octave(-1).Gate(0.92).On(Winds.Recorder, 2).Pan(-0.45).Dynamics(dynamics));
    }

    /// <summary>
    /// Only the rhythm of the parsed measure survives: two half beats, starting at 3 and 3.5. The
    /// whole-numbered start is set two scale steps from the tune's first pitch and the other one
    /// step, so the upbeat walks into the first note. The tune must contain at least one note.
    /// </summary>
    private static Score Upbeat(Score tune) => Key.Tune(". . . 1,1")
        .Map(note => note with { Pitch = Key.Step(tune.Notes[0].Pitch, note.Start % 1 == 0 ? 2 : 1) });

    /// <summary>
    /// Seeding with the note count makes a tune come out with the same graces on every build.
    /// Adding or removing a note changes the seed, and so may move graces throughout the tune.
    /// </summary>
    private static Score Graced(Score tune) => tune.Ornament(Key, seed: tune.Notes.Length, chance: 0.25);

    private static Score Chanter(Score tune) => tune.Ornament(Key, seed: tune.Notes.Length, chance: 0.6).On(Winds.Bagpipe, 3);

    /// <summary>
    /// The single entry 1+5 fills one measure, so the stretch factor is the length in measures, and
    /// fractions work too.
    /// </summary>
    private static Score Drone(double measures) => Key.Tune("1+5").Stretch(measures).On(Winds.BagpipeDrone, -3);

    private static Score HighFlute(Score tune) => Graced(tune).Gate(0.92).On(Winds.Flute, 2).Dynamics(1.15);

    /// <summary>
    /// Left without graces, so that when it doubles the high flute only one of them ornaments the
    /// line.
    /// </summary>
    private static Score AltoFlute(Score tune) => tune.Gate(0.92).On(Winds.AltoFlute, 2).Dynamics(1.15);
}
