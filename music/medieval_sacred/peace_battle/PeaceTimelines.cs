/*
 * Lays out three peace structures as tables of row numbers for a MoodTimeline. A call builds a
 * fresh timeline whose actions are bound to the band passed in. Do entries run band methods, Give
 * entries hand a source its clip and Start entries set it going, so a clip must be given no later
 * than the row of the start that relies on it.
 */
using static Mosswick.Music.Cue;

namespace Mosswick.Music;

/// <summary>Peace in the three structures: a small pipe, a high flute, and two recorders.</summary>
internal static class PeaceTimelines
{
    /// <summary>
    /// The melody changes source every eight rows: A at 10, B at 18, A at 26, B at 34, A at 42. The
    /// clip drawn at 23 goes to A at once for row 26, but to B only at 27, for row 34. The draw at
    /// 35 reaches A alone, since B has no start after 34.
    /// </summary>
    public static MoodTimeline PlayPeace1(PeaceBattleBand band) => new()
    {
        LastRow = 50,
        Exits = Row.At(4, 5, 8, 9, 16, 17, 24, 25, 32, 33, 41, 49),
        ClearsTransitionsAt = 2,
        Rows = new(
            Do(band.Redraw, 1),
            Do(band.AssignPercussionTransitions, 6),
            Do(band.melody_soft_bagpipe.Draw, 23, 35),
            Give(band.mel_bagpipe.A, band.bagpipe_soft, 2, 23, 35),
            Give(band.mel_bagpipe.B, band.bagpipe_soft, 2, 27),

            Start(band.percs_soft.A, 2, 10, 14, 22, 26, 34),
            Start(band.percs_soft.B, 6, 18, 30, 38),
            Start(band.percs_tambourine_soft.A, 25, 33, 41),
            Start(band.percs_tambourine_soft.B, 29, 37, 45),
            Start(band.acc_bagpipe_soft_A, 6),
            Start(band.mel_bagpipe.A, 10, 26, 42),
            Start(band.mel_bagpipe.B, 18, 34),
            Start(band.trans_bagpipe_soft_end, 50)),
    };

    /// <summary>
    /// The draw at 23 falls between the flute's two pairs of starts, 3 and 11, then 27 and 35, so
    /// the repeat can bring another melody.
    /// </summary>
    public static MoodTimeline PlayPeace2(PeaceBattleBand band) => new()
    {
        LastRow = 51,
        Exits = Row.At(10, 18, 26, 30, 34, 42, 50),
        ClearsTransitionsAt = 3,
        Rows = new(
            Do(band.Redraw, 1),
            Do(band.AssignPercussionTransitions, 3),
            Do(band.melody_soft_high_flute.Draw, 23),
            Give(band.mel_highflute, band.highflute_soft, 3, 23),
            Give(band.acc_shofar, band.shofar, 43),

            Start(band.percs_soft.A, 11, 19, 27, 35, 43),
            Start(band.percs_soft.B, 15, 23, 31, 39, 47),
            Start(band.percs_tambourine_soft.A, 2, 42),
            Start(band.percs_tambourine_soft.B, 14, 22, 46),
            Start(band.mel_highflute.A, 3, 27),
            Start(band.mel_highflute.B, 11, 35),
            Start(band.acc_shofar.A, 43)),
    };

    /// <summary>
    /// Nothing is drawn again after row 1, so a returning part keeps the clip given at row 2. The
    /// high recorder enters one row behind the recorder: 33 and 34, 41 and 42, 65 and 66.
    /// </summary>
    public static MoodTimeline PlayPeace3(PeaceBattleBand band) => new()
    {
        LastRow = 83,
        Exits = Row.At(9, 13, 17, 25, 33, 41, 49, 57, 65, 73, 77),
        Rows = new(
            Do(band.Redraw, 1),
            Do(band.AssignPercussionTransitions, 2),
            Give(band.acc_shofar, band.shofar, 2),
            Give(band.mel_highrecorder, band.highrecorder_soft, 2),
            Give(band.mel_recorder, band.recorder_soft, 2),

            Start(band.percs_soft.A, 10, 18, 26, 34, 42, 66, 74),
            Start(band.percs_soft.B, 14, 22, 30, 38, 46, 70, 78),
            Start(band.percs_tambourine_soft.A, 1, 9, 17, 25, 33, 49, 57),
            Start(band.percs_tambourine_soft.B, 5, 13, 21, 29, 37, 53, 61),
            Start(band.mel_recorder.A, 25, 41),
            Start(band.mel_recorder.B, 33, 65),
            Start(band.mel_highrecorder.A, 42, 58),
            Start(band.mel_highrecorder.B, 34, 66),
            Start(band.acc_shofar.A, 2, 18, 42),
            Start(band.acc_shofar.B, 50)),
    };
}
