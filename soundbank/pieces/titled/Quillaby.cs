/*
 * Arranges a song of 32 measures for three intensities. The base class turns Song into the shared
 * Chords and Tune; Soft, Med and Forte lay instruments and percussion over them, and Stems takes
 * the three in rising order. Each method adds up its parts first and swings the sum last.
 */
namespace Mosswick.Soundbank;

/// <summary>A skipping tune for marimba and recorder, in swung eighths.</summary>
[Root("angels/quillaby_140")]
internal sealed class Quillaby : TitledPiece
{
    /// <summary>
    /// A comma splits a measure between two chords, and the tune turns with them: in the answer, b7
    /// comes in the second half of I,I7 and b6, the minor third of iv, in the second half of IV,iv.
    /// </summary>
    private static readonly Song Song = new(Scale.Major("C"),
        Opening: new("I vi ii V", "3 5 . 5 6 5 3 - | 1 3 . 3 6_ - . 1 | 2 4 . 4 6 4 2 - | 7_ 2 . 2 5_ - . ."),
        Question: new("I I7 IV V", "3 5 . 5 8 5 3 - | b7 - 5 3 5 - . . | 6 8 6 4 6 - 4 1 | 2 - 5 - 5* . . ."),
        Answer: new("I,I7 IV,iv I,V I", "3 5 . 5 8 - b7 - | 6 8 . 6 b6 - 4 - | 3 5 3 1 2 - 7_ 2 | 1 - 5_ - 1* . . ."),
        Bridge: new("III7 vi III7 vi | II7 V II7 V7", """
            3 - - #5 7 - #5 - | 6 - 3 - . 1 2 3 | . 3 #5 7 9 - 7 - | 8 - 6 - . . . .
            2 - - #4 6 - #4 - | 5 - 2 - . 7_ 1 2 | . 2 #4 6 8 - 6 - | 7 6 5 4 2 - . .
            """));

    public Quillaby() : base(bpm: 140, Song) =>
        Stems("loopable", (Soft, -1.5), (Med, -1.5), (Forte, -1.5));

    /// <summary>
    /// Swing encloses the whole sum, so tune, chords and shaker shift together; a part added
    /// outside the brackets would keep straight eighths against them.
    /// </summary>
    private Score Soft() =>
        (Tune.In(1, 2, 4).Octave(1).On(Mallets.Marimba, 1) + Tune.In(3).On(Mallets.Kalimba, -3)
        + Chords.Follow("1 . 5 .").On(Plucked.Pizzicato, -2) + Chords.Chords(".o.o").On(Mallets.Marimba, -2)
        + Throughout(Percussion.Shaker, "..oo..oo", -2)).Swing();

    private Score Med() =>
        (Tune.On(Winds.Recorder, 1) + Second.In(2, 4).Octave(1).On(Mallets.Marimba, -2)
        + Chords.Chords("..x-.ox-").Strum().On(Plucked.Guitar, -2) + Chords.Follow("1 - 5 -").On(Plucked.UprightBass, -1)
        + Chords.Arpeggio(". . . . . 2 3 4").In(1, 3).On(Mallets.Kalimba, -9)
        + Throughout(Percussion.Shaker, "x.xox.xo") + Throughout(Drums.Rim, ".x.x", -5)
        + Throughout(Drums.FrameDrum, "x.o.", -4)).Swing();

    /// <summary>
    /// The clap can be held back to strain 4 because Throughout has already filled its pattern to
    /// 32 measures. In divides a part's own length by four, so on the bare one-measure pattern it
    /// would keep just beat 4.
    /// </summary>
    private Score Forte() =>
        (Tune.Dynamics(1.15).On(Winds.Recorder, 1) + Tune.On(Mallets.Xylophone, -4) + Second.Octave(1).On(Winds.Clarinet, -3)
        + Chords.Chords("x..x.... | ..x..x..").Gate(0.7).In(2, 3, 4).On(Brass.Trumpets, -1)
        + Chords.Chords("x-Xox-Xo", voices: 4).Strum().On(Plucked.SteelGuitar, -3)
        + Chords.Follow("1! 3 1 5").On(Plucked.UprightBass, 1) + Chords.Follow("1* . 5* .").On(Brass.Tuba, -3)
        + Throughout(Drums.Kick, "x.x.", -4) + Throughout(Drums.Snare, "..x...x. | ..x..oxo", -3)
        + Throughout(Percussion.Ride, "x.Xox.Xo") + Throughout(Percussion.Clap, ".x.x", -5).In(4)
        + Opens(Percussion.Crash, -4)).Swing();
}
