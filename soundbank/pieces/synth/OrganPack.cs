/*
 * Registers D minor stems for organ, backing instruments and drums, each as two lambdas that
 * compose when invoked. The lead offers a running toccata or a slower chorale, both written to the
 * same eight chords. Backing and bass parts take their notes from Chords, while the drum stems
 * layer patterns through Beat.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>
/// A toccata round the circle of fifths. Its first three stems are the whole organ, and need none of the machines.
/// </summary>
[Root("organ")]
internal sealed class OrganPack : SynthPack
{
    /// <summary>
    /// Has to be set before Chords, which derives the progression from it.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("D");
    /// <summary>
    /// Roots rise by a fourth each bar, 1 4 7 3 6 2 5, and V7 then leads back to i.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i iv VII III | VI iio V V7");

    /// <summary>
    /// For six bars the second note of each pair is a repeated pedal, 5 4 4 3 3 2, each a tone of
    /// its bar's chord. Changing a chord means changing its pedal. The #7 in the last two bars is
    /// C#, the third of V.
    /// </summary>
    private const string Toccata = """
        8,5 3,5 8,5 9,5 10,5 9,5 8,5 7,5 | 6,4 1,4 6,4 7,4 8,4 7,4 6,4 5,4
        7,4 2,4 7,4 8,4 9,4 8,4 7,4 6,4 | 5,3 7_,3 5,3 6,3 7,3 6,3 5,3 4,3
        6,3 1,3 6,3 7,3 8,3 7,3 6,3 5,3 | 4,2 6_,2 4,2 5,2 6,2 5,2 4,2 3,2
        #7_ 2 5 2 #7 5 9 5 | 8,#7 #6,5 4,3 2,1 #7_ - 5_ -
        """;

    private const string Chorale = """
        5 - 8 7 | 6 - - 5,4 | 4 - 7 6 | 5 - - 4,3
        3 - 6 5 | 4 - 2 3,4 | 5 - 2 3 | 4 3,2 #7_ -
        """;

    public OrganPack()
    {
        // Octave(1) is inside Then, so it shifts only the second pass, while Gate and On cover
        // both. Two passes of eight bars make sixteen.
        Lead(
            () => Key.Tune(Toccata).Then(Key.Tune(Toccata).Octave(1)).Gate(0.85).On(Organs.Plenum, 5),
            () => Chords.Twice(Chorale).Gate(0.95).Octave(1).On(Organs.Reeds, 4));
        Stem("add_synth1",
            () => Chords.Chords(voices: 4).Gate(0.97).On(Organs.Principal, 3),
            () => Chords.Chords("x--x x-x- | x-x- x--.", voices: 4).Gate(0.85).On(Organs.Full, 3));
        Stem("add_synth2",
            () => Chords.Follow("1 - 8 5").Gate(0.92).On(Organs.Pedal, 3),
            () => Chords.Follow("1 8 5 8 3 8 5 8 | 1 - - - 5 - 3 -").Gate(0.85).On(Organs.Pedal, 3));
        Stem("add_synth3",
            () => Chords.Arpeggio("1 2 3 4 3 2 1 2 3 4 5 4 3 2 3 4").On(Plucked.Harpsichord, -7),
            () => Chords.Chords(".x.x.x.x").Gate(0.5).On(Organs.Drawbar, 3));
        Stem("add_synth4",
            () => Chords.Arpeggio("4 - 3 -").On(Choir.Ah, -5),
            () => Chords.Follow("8 . 5 . | 1 . . .").On(Mallets.TubularBell));
        Stem("bass1",
            () => Chords.Follow(". 1 1 1 . 1 1 1 . 1 1 1 . 1 8 1").Octave(1).Gate(0.6).On(SawBass, -1),
            () => Chords.Follow("1 8 1 8 1 8 5 8").Octave(1).Gate(0.6).On(SquareBass, -2));
        Stem("bass2",
            () => Chords.Follow(". 1 . 1 . 1 . 1").Gate(0.85).On(SubBass, 1),
            () => Chords.Follow("1 - - 1 - - 1 -").Gate(0.85).On(GrowlBass, -3));
        Stem("percs1",
            () => Beat(DanceKick.Play("xxxx", -2), BigSnare.Play(".x.x", -2)).EndingWith(Grooves.Rock.Fill(1)),
            () => Beat(Kick.Play("x... ..x. ..x. ....", -1), BigSnare.Play("..X.", -1)));
        // The gong is struck once and lasts for Measures, so its length follows the pack's and is
        // not a fixed number.
        Stem("percs2",
            () => Beat(Hat.Play("x.xx x.xx x.xx x.xx", 2), Splash, Lift),
            () => Beat(Ride.Play("XxXxXxXx", -1), Tambourine.Play(".x.x", 1), Gong.Hold(1, -6).Lasting(Measures)));
    }
}
