/*
 * Holds the rows and maps by which the same RockPlayer code plays five different tracks. The
 * player compares the rows with its measure counter, while the end maps, SoloOver and Melody are
 * looked up by the position of the drawn loop.
 */
namespace Mosswick.Music;

/// <summary>The five rock tracks.</summary>
internal static class RockTracks
{
    /// <summary>
    /// Forte loops 6 to 9 never carry a solo, and the others flip the last decision.
    /// </summary>
    public static readonly RockTrack At100 = new("rock_100", 100)
    {
        SoftHold = 0,
        SoftEnds = new([0, 0, 1, 2, 0], Gain: 0.6f),
        MedEnds = new([0, 1, 2, 3, 3]),
        ForteEnds = new([0, 0, 0, 0, 0, 0, 1, 1, 2, 0]),
        SoloOver = loop => loop is >= 6 and <= 9 ? false : null,
        Melody = (loop, drawn) => (loop, drawn) is (2 or 3, 0) ? 1 : drawn,
    };

    /// <summary>
    /// After forte loop 2, 3 or 4 the counter is set to -1, so a med loop waits two measures for
    /// count 1.
    /// </summary>
    public static readonly RockTrack At120 = new("rock_120", 120)
    {
        LongForteEnds = Row.At(2, 3, 4),
        SoftEnds = new([0, 1, 2, 3], Gain: 0.6f),
        MedEnds = new([0, 1, 1, 2, 3, 3]),
        ForteEnds = new([0, 0, 1, 1, 1, 0, 2, 2, 3, 3, 3]),
        Melody = (loop, drawn) => (loop, drawn) switch
        {
            (2 or 3 or 4, 0) => 1,
            (2 or 3 or 4, 3) => 2,
            _ => drawn,
        },
    };

    /// <summary>
    /// A drop from forte rests four measures, from 26 to 30, and one from med three. Count 9
    /// repeats the forte loop of count 1.
    /// </summary>
    public static readonly RockTrack At180 = new("rock_180", 180)
    {
        PlayPoints = Row.At(1, 5, 9, 13, 17, 21, 24, 25, 30),
        StopChecks = Row.At(1, 5, 9, 13, 17, 21, 22, 23, 24, 25, 26, 27, 28),
        Wraps = Row.At(25, 30),
        LoopStarts = Row.At(1, 9, 17),
        Rests = (26, 27),
        SoftEnds = new([0, 0, 0, 1, 2, 3], Gain: 0.6f),
        MedEnds = new([0, 0, 1, 0, 1, 2, 2]),
        ForteEnds = new([0, 0, 0, 0, 0, 1, 2, 3, 3]),
        SoloOver = loop => loop != 5,
        Melody = (loop, drawn) => loop switch { 7 => 5, 8 => 6, _ => drawn },
        Solo = SoloRule.MiddleLoop,
    };

    /// <summary>
    /// Play point 12 lets a step up end the rest after a drop one measure before the wrap at 13.
    /// </summary>
    public static readonly RockTrack A135 = new("rock_A_135", 135)
    {
        PlayPoints = Row.At(1, 5, 9, 12, 13),
        StopChecks = Row.At(1, 5, 9, 10, 11, 12, 13),
        SoftEnds = new([null, null, 0, 0]),
        MedEnds = new([0, 1, 2, 2, 3]),
        ForteEnds = new([0, 0, 0, 0, 0, 1, 2, 3, 4]),
        SoloOver = loop => loop switch { 0 or 6 or 7 or 8 => false, 5 => true, _ => null },
        Solo = SoloRule.AtEveryForteLoop,
        EndsMappedSoftLoopsOnly = true,
        SoftLingers = true,
    };

    /// <summary>
    /// Must stay below A135, because static fields initialise in textual order. Tempo, play points
    /// and stop checks carry over.
    /// </summary>
    public static readonly RockTrack B135 = A135 with
    {
        Root = "rock_B_135",
        SoftEnds = new([0, 0, 0, 0, null], Others: 0),
        MedEnds = new([0, 0, 1, 2], Others: 0),
        ForteEnds = new([0, 1, 2, 3, 3, 4, 5, 2]),
        SoloOver = loop => loop is 3 or 4 ? true : null,
        Solo = SoloRule.SixteenMeasures,
        EndsMappedSoftLoopsOnly = false,
        SoftLingers = false,
    };
}
