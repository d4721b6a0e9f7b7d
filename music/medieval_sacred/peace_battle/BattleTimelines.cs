/*
 * Holds the battle half of the score as data: which row redraws, gives a source its clip or starts
 * it. The player steps one row per measure through the timeline of the current structure, and
 * leaves it at an exit row if a change is pending. On the way in from peace it first plays the
 * matching BattleEntry, rows 0 to 2, and then joins the timeline at a later row. An entry must
 * therefore hand out the clips and make the starts of the rows that it skips or stands in for.
 */
using static Mosswick.Music.Cue;

namespace Mosswick.Music;

/// <summary>Battle in the three structures, and the way into each: war pipes, two flutes, and two recorders.</summary>
internal static class BattleTimelines
{
    /// <summary>
    /// After row 66 the counter goes to 0 and is raised in the same tick, so row 1 of the newly
    /// drawn structure comes next and row 0 is passed over. A change pending at row 2 is forgotten
    /// there, but is raised again in that tick if it is still asked for. At exit 65 only the crash
    /// sounds, as the fill has already been played at 61.
    /// </summary>
    public static MoodTimeline PlayBattle1(PeaceBattleBand band) => new()
    {
        LastRow = 66,
        Exits = Row.At(9, 17, 25, 33, 41, 49, 57, 65),
        ClearsTransitionsAt = 2,
        Parting = new(Start(band.percs_end, 9, 17, 25, 33, 41, 49, 57), Start(band.trans_crash, 65)),
        Rows = new(
            Do(band.Redraw, 1, 66),
            Do(band.AssignPercussionTransitions, 4, 10, 14),
            Give(band.mel_bagpipe.A, band.bagpipe_short, 2, 4, 33, 61),
            Give(band.mel_bagpipe.B, band.bagpipe_short, 2, 4, 35, 49),
            Give(band.mel_bagpipe.A, band.bagpipe_long, 15, 49),
            Give(band.mel_bagpipe.B, band.bagpipe_long, 19),
            Give(band.acc_shofar, band.shofar, 41),

            Start(band.percs_start, 4),
            Start(band.percs_end, 61),
            Start(band.percs_loud.A, 6, 14, 22, 30, 38, 46, 54),
            Start(band.percs_loud.B, 10, 18, 26, 34, 42, 50, 58),
            Start(band.percs_tambourine_loud.A, 29, 37, 45, 53),
            Start(band.percs_tambourine_loud.B, 25, 33, 41, 49),
            Start(band.trans_crash, 34, 42, 44, 46, 48, 50, 58, 62, 63, 64, 65, 66),
            Start(band.acc_bagpipe_loud.A, 2, 10, 18, 26, 34, 62),
            Start(band.acc_bagpipe_loud.B, 6, 14, 22, 30, 38, 58),
            Start(band.mel_bagpipe.A, 10, 18, 34, 50, 62),
            Start(band.mel_bagpipe.B, 14, 26, 38, 58),
            Start(band.trans_bagpipe_loud_end, 42),
            Start(band.acc_shofar.A, 42, 58),
            Start(band.acc_shofar.B, 50)),
    };

    /// <summary>
    /// The flute voices get new clips at different rows, so that one can be prepared while the
    /// other plays. The high flute's B voice starts its long phrase at 82 and keeps that clip until
    /// 91, while A is given the short one at 83 for its start at 90, and B follows with a short one
    /// at 94. Row 24 holds just the roll into the groove of row 26; with a change pending it stays
    /// silent, and the exit at 26 sounds a crash.
    /// </summary>
    public static MoodTimeline PlayBattle2(PeaceBattleBand band) => new()
    {
        LastRow = 101,
        Exits = Row.At(5, 9, 13, 17, 26, 33, 41, 49, 53, 57, 61, 65, 69, 73, 81, 89, 97),
        Withheld = Row.At(24),
        ClearsTransitionsAt = 2,
        Parting = new(
            Start(band.percs_end, 5, 9, 13, 17, 33, 41, 49, 53, 57, 61, 65, 69, 73, 81, 89), Start(band.trans_crash, 26)),
        Rows = new(
            Do(band.Redraw, 1, 101),
            Do(band.AssignPercussionTransitions, 2, 10, 14),
            Give(band.mel_altoflute.A, band.altoflute_long, 18, 71),
            Give(band.mel_altoflute.B, band.altoflute_long, 18, 75),
            Give(band.mel_altoflute, band.altoflute_short, 50),
            Give(band.mel_highflute.A, band.highflute_long, 26, 71),
            Give(band.mel_highflute.B, band.highflute_long, 26, 75),
            Give(band.mel_highflute.A, band.highflute_short, 50, 83),
            Give(band.mel_highflute.B, band.highflute_short, 50, 91),
            Give(band.trans_altoflute_end, band.end_altoflute, 42),
            Give(band.trans_highflute_end, band.end_highflute, 42),
            Give(band.acc_shofar, band.shofar, 34),

            Start(band.percs_start, 24),
            Start(band.percs_end, 17),
            Start(band.percs_loud.A, 2, 10, 26, 34, 42, 50, 58, 66, 74, 82),
            Start(band.percs_loud.B, 6, 14, 30, 38, 46, 54, 62, 70, 78, 86),
            Start(band.percs_tambourine_loud.A, 9, 17, 65, 73, 89),
            Start(band.percs_tambourine_loud.B, 13, 21, 69, 77, 93),
            Start(band.trans_crash, 46, 66, 82, 98),
            Start(band.mel_altoflute.A, 18, 34, 58, 66, 74),
            Start(band.mel_altoflute.B, 26, 62, 70),
            Start(band.mel_highflute.A, 50, 58, 66, 74, 90),
            Start(band.mel_highflute.B, 26, 54, 62, 70, 82, 94),
            Start(band.trans_altoflute_end, 42),
            Start(band.trans_highflute_end, 98),
            Start(band.acc_shofar.A, 34, 90),
            Start(band.acc_shofar.B, 42)),
    };

    /// <summary>
    /// Rows 8 and 72 are rolls into the loud drums of 10 and 74. If a change is pending they are
    /// withheld, and the exits right after them, 9 and 73, have no parting sound. At 86 the A
    /// recorder is lent the clip of B, because A makes the start at 89, eight rows after B's own at
    /// 81; row 2 gives A its own clip back.
    /// </summary>
    public static MoodTimeline PlayBattle3(PeaceBattleBand band) => new()
    {
        LastRow = 99,
        Exits = Row.At(9, 17, 25, 33, 41, 49, 57, 65, 73, 81, 89),
        Withheld = Row.At(8, 72),
        ClearsTransitionsAt = 2,
        Parting = new(Start(band.percs_end, 17, 25, 33, 41, 49, 57, 65, 81, 89)),
        Rows = new(
        [
            Do(band.Redraw, 1, 99),
            Do(band.AssignPercussionTransitions, 2, 14),
            .. LoudRecorders(band),
            Give(band.mel_recorder.A, band.recorder_loud_B, 86),

            Start(band.percs_start,             8, 72),
            Start(band.percs_end,               65, 89),
            Start(band.percs_loud.A,            10, 18, 26, 34, 42, 50, 58, 74, 82),
            Start(band.percs_loud.B,            14, 22, 30, 38, 46, 54, 62, 78, 86),
            Start(band.percs_tambourine_loud.A, 17, 25, 49, 57, 65, 89),
            Start(band.percs_tambourine_loud.B, 21, 29, 53, 61, 69, 93),
            Start(band.trans_crash,             26, 30, 50, 90),
            Start(band.mel_recorder.A,          49, 73, 89),
            Start(band.mel_recorder.B,          57, 81),
            Start(band.mel_highrecorder.A,      2, 10, 34, 50, 74),
            Start(band.mel_highrecorder.B,      42, 58),
            Start(band.acc_shofar.A,            2, 18, 66),
            Start(band.acc_shofar.B,            74),
        ]),
    };

    /// <summary>
    /// Row 2 here makes the same three starts as row 10 of the first battle. The short bagpipe
    /// clips are given here because the join skips the early rows that would hand them out.
    /// </summary>
    public static BattleEntry PlayStartBattle1(PeaceBattleBand band) => Entry(
        band,
        joinsAtRow: 10,
        Give(band.mel_bagpipe, band.bagpipe_short, 2),
        Start(band.acc_bagpipe_loud.A, 2),
        Start(band.percs_loud.B, 2),
        Start(band.mel_bagpipe.A, 2));

    /// <summary>
    /// Joins at the timeline's own row 2, so row 3 follows. The flutes need no clips yet, as they
    /// get them at row 18.
    /// </summary>
    public static BattleEntry PlayStartBattle2(PeaceBattleBand band) => Entry(band, joinsAtRow: 2, Start(band.percs_loud.A, 2));

    /// <summary>
    /// Repeats the starts of row 10 of the third battle, and gives the clips that its skipped row 2
    /// would have given.
    /// </summary>
    public static BattleEntry PlayStartBattle3(PeaceBattleBand band) =>
        Entry(band, joinsAtRow: 10, [.. LoudRecorders(band), Start(band.mel_highrecorder.A, 2), Start(band.percs_loud.A, 2)]);

    /// <summary>
    /// Row 0 sounds in the same tick as the exit from peace, row 1 leaves the roll alone, and row 2
    /// brings the arrival. The player then sets the counter to joinsAtRow and raises it at once:
    /// with 10, the next row played is 11, so row 10 itself is never heard and the arrival has to
    /// stand in for it.
    /// </summary>
    private static BattleEntry Entry(PeaceBattleBand band, int joinsAtRow, params Cue[] arrival) =>
        new(joinsAtRow, new([Do(band.RandomReset, 0), Start(band.percs_start, 0), .. arrival]));

    /// <summary>The clips of the third battle, which its own row 2 and that of its entry both hand out.</summary>
    private static Cue[] LoudRecorders(PeaceBattleBand band) =>
    [
        Give(band.mel_highrecorder.A, band.highrecorder_loud_A, 2),
        Give(band.mel_highrecorder.B, band.highrecorder_loud_B, 2),
        Give(band.mel_recorder.A, band.recorder_loud_A, 2),
        Give(band.mel_recorder.B, band.recorder_loud_B, 2),
        Give(band.acc_shofar, band.shofar, 2),
    ];
}
