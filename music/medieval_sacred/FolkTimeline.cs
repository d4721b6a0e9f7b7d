/*
 * Writes the six structures out as cues, which FolkTimelinePlayer.PlayMeasure replays against its
 * measure counter. When the counter equals a cue's SetAt, the cue's source gets a clip; when
 * Starts contains the counter, the source plays whatever clip it then holds. A cue names a choice
 * and not a clip, so the same table sounds different after each draw. At LastMeasure the player
 * draws again and goes on from measure 1, so measure 0 occurs only in the very first run and no
 * cue may depend on it.
 */
using static Mosswick.Music.FolkChoice;
using static Mosswick.Music.FolkLayer;

namespace Mosswick.Music;

/// <summary>What one source does in a timeline: it is given a clip at one measure and started at others.</summary>
/// <param name="Side">True for source A of the layer's voice pair.</param>
/// <param name="SetAt">The measure at which it gets the clip, in each of the two players.</param>
internal sealed record FolkCue(FolkLayer Layer, bool Side, FolkChoice Clip, (int Distance, int Legacy) SetAt, Row Starts);

/// <summary>One structure of the folk dance, written out by the measure.</summary>
/// <param name="HandsDroneOver">The opening drone fades away under the second one.</param>
internal sealed record FolkTimeline(int LastMeasure, FolkCue[] Cues, bool HandsDroneOver = false)
{
    /// <summary>
    /// Short names for the Side column. Alternating sides gives a clip time to finish before its
    /// source is needed again: in the first structure the tambourine starts on A at 19, B at 23 and
    /// A at 27, so each source has eight measures between starts. A source that changes its tune
    /// has one cue per tune, and the new SetAt falls between the last start of the old tune and the
    /// first of the new. In the guitar piece, source A starts tune 1 at 3, 11 and 19, receives tune
    /// 2 at 24 and starts it at 27.
    /// </summary>
    private const bool A = true, B = false;

    /// <summary>
    /// Indexed by the structure choice, these match FolkGrid.Structures entry by entry. Step s of a
    /// grid, counted from 0, falls on measure 4 + 4s: the high flute's digits at steps 0, 4 and 8
    /// become starts at 4, 20 and 36. Tambourine and guitar start one measure earlier, so step 4
    /// becomes 19. LastMeasure is 4 + 4 times the steps, as in 4 + 4 × 14 = 60. A cue's SetAt may
    /// equal its first start, because PlayMeasure hands out clips before it starts anything, but it
    /// must not come later.
    /// </summary>
    public static readonly FolkTimeline[] Structures =
    [
        // Flutes over a crumhorn consort.
        new(LastMeasure: 60, Cues:
        [
            new(mel_long_highflute,   A, melody_long_1,  SetAt: (4, 1),   Row.At(4, 20, 36)),
            new(mel_short_highflute,  A, melody_short_1, SetAt: (12, 5),  Row.At(12, 28, 44, 52)),
            new(mel_short_highflute,  B, melody_short_1, SetAt: (16, 13), Row.At(16, 48, 56)),
            new(mel_long_altoflute,   A, melody_long_1,  SetAt: (20, 13), Row.At(20, 36)),
            new(mel_short_altoflute,  A, melody_short_1, SetAt: (28, 21), Row.At(28, 44)),
            new(mel_short_altoflute,  B, melody_short_1, SetAt: (28, 21), Row.At(32, 48)),
            new(mel_long_crumhorn,    A, melody_long_1,  SetAt: (36, 33), Row.At(36)),
            new(mel_short_crumhorn,   A, melody_short_1, SetAt: (44, 37), Row.At(44)),
            new(mel_short_crumhorn,   B, melody_short_1, SetAt: (44, 37), Row.At(48)),
            new(acc_long_crumhorn,    A, acc_1,          SetAt: (4, 1),   Row.At(4, 20, 36)),
            new(acc_short_crumhorn,   A, acc_1,          SetAt: (12, 5),  Row.At(12, 28, 44)),
            new(acc_short_crumhorn,   B, acc_1,          SetAt: (16, 13), Row.At(16, 48)),
            new(percs_main,           A, percs,          SetAt: (4, 5),   Row.At(12, 28, 44)),
            new(percs_main,           B, percs,          SetAt: (4, 5),   Row.At(20, 36, 52)),
            new(percs_add,            A, percs,          SetAt: (36, 29), Row.At(36)),
            new(percs_add,            B, percs,          SetAt: (36, 29), Row.At(44)),
            new(percs_tambourine,     A, tambourine,     SetAt: (4, 17),  Row.At(19, 27, 35, 43, 51)),
            new(percs_tambourine,     B, tambourine,     SetAt: (4, 17),  Row.At(23, 31, 39, 47, 55)),
        ]),
        // Hurdy-gurdy and zourna.
        new(LastMeasure: 76, Cues:
        [
            new(mel_long_hurdygurdy,  A, melody_long_1,  SetAt: (9, 9),   Row.At(20)),
            new(mel_long_hurdygurdy,  B, melody_long_1,  SetAt: (9, 9),   Row.At(28)),
            new(mel_short_hurdygurdy, A, melody_short_1, SetAt: (25, 25), Row.At(36, 44, 68)),
            new(mel_short_hurdygurdy, B, melody_short_1, SetAt: (25, 25), Row.At(40, 48, 72)),
            new(mel_long_zourna,      A, melody_long_1,  SetAt: (9, 9),   Row.At(28, 52)),
            new(mel_short_zourna,     A, melody_short_1, SetAt: (29, 29), Row.At(36, 44, 60, 68)),
            new(mel_short_zourna,     B, melody_short_1, SetAt: (29, 29), Row.At(40, 48, 64, 72)),
            new(acc_hurdygurdy,       A, acc_1,          SetAt: (4, 1),   Row.At(4, 12, 20, 28, 36, 44, 52, 60, 68)),
            new(acc_hurdygurdy,       B, acc_1,          SetAt: (4, 1),   Row.At(8, 16, 24, 32, 40, 48, 56, 64, 72)),
            new(percs_main,           A, percs,          SetAt: (5, 5),   Row.At(12, 28, 44, 68)),
            new(percs_main,           B, percs,          SetAt: (5, 5),   Row.At(20, 36, 60)),
            new(percs_add,            A, percs,          SetAt: (41, 41), Row.At(44, 68)),
            new(percs_tambourine,     A, tambourine,     SetAt: (21, 21), Row.At(35, 43, 51, 67)),
            new(percs_tambourine,     B, tambourine,     SetAt: (21, 21), Row.At(39, 47, 55, 71)),
        ]),
        // Crumhorns and alto flute, without percussion.
        new(LastMeasure: 68, Cues:
        [
            new(mel_long_crumhorn,    A, melody_long_1,  SetAt: (4, 1),   Row.At(4, 20, 60)),
            new(mel_long_crumhorn,    B, melody_long_2,  SetAt: (5, 5),   Row.At(12, 36)),
            new(mel_short_crumhorn,   A, melody_short_1, SetAt: (21, 21), Row.At(28, 44, 52)),
            new(mel_short_crumhorn,   B, melody_short_1, SetAt: (29, 29), Row.At(32, 48, 56)),
            new(mel_long_altoflute,   A, melody_long_1,  SetAt: (9, 9),   Row.At(20)),
            new(mel_long_altoflute,   B, melody_long_2,  SetAt: (9, 9),   Row.At(36)),
            new(mel_short_altoflute,  A, melody_short_1, SetAt: (21, 21), Row.At(28, 44)),
            new(mel_short_altoflute,  B, melody_short_1, SetAt: (29, 29), Row.At(32, 48)),
            new(acc_long_crumhorn,    A, acc_1,          SetAt: (4, 1),   Row.At(4)),
            new(acc_long_crumhorn,    A, acc_2,          SetAt: (13, 13), Row.At(20, 36)),
            new(acc_long_crumhorn,    A, acc_1,          SetAt: (57, 57), Row.At(60)),
            new(acc_long_crumhorn,    B, acc_1,          SetAt: (5, 5),   Row.At(12)),
            new(acc_short_crumhorn,   A, acc_2,          SetAt: (13, 13), Row.At(28, 44)),
            new(acc_short_crumhorn,   A, acc_1,          SetAt: (49, 49), Row.At(52)),
            new(acc_short_crumhorn,   B, acc_2,          SetAt: (13, 13), Row.At(32, 48)),
            new(acc_short_crumhorn,   B, acc_1,          SetAt: (53, 53), Row.At(56)),
        ]),
        // The piper leads.
        new(LastMeasure: 72, HandsDroneOver: true, Cues:
        [
            new(mel_long_bagpipe,     A, melody_long_1,  SetAt: (9, 9),   Row.At(16, 40, 64)),
            new(mel_long_bagpipe,     B, melody_long_1,  SetAt: (17, 17), Row.At(24)),
            new(mel_short_bagpipe,    A, melody_short_1, SetAt: (25, 25), Row.At(32, 48)),
            new(mel_short_bagpipe,    B, melody_short_1, SetAt: (25, 25), Row.At(36, 52)),
            new(mel_long_altoflute,   A, melody_long_1,  SetAt: (17, 17), Row.At(24, 40)),
            new(mel_short_altoflute,  A, melody_short_1, SetAt: (25, 25), Row.At(32, 48, 56)),
            new(mel_short_altoflute,  B, melody_short_1, SetAt: (25, 25), Row.At(36, 52, 60)),
            new(acc_bagpipe,          A, bagpipe,        SetAt: (4, 1),   Row.At(4, 16, 32, 48)),
            new(acc_bagpipe,          B, bagpipe,        SetAt: (4, 1),   Row.At(8, 24, 40, 56)),
            new(acc_hurdygurdy,       A, acc_1,          SetAt: (21, 21), Row.At(32, 40, 48, 56)),
            new(acc_hurdygurdy,       B, acc_1,          SetAt: (21, 21), Row.At(36, 44, 52, 60)),
            new(percs_main,           A, percs,          SetAt: (5, 5),   Row.At(8, 24, 40)),
            new(percs_main,           B, percs,          SetAt: (9, 9),   Row.At(16, 32, 48)),
            new(percs_add,            A, percs,          SetAt: (33, 33), Row.At(40)),
            new(percs_add,            B, percs,          SetAt: (33, 33), Row.At(48)),
            new(percs_tambourine,     A, tambourine,     SetAt: (21, 21), Row.At(31, 39, 47, 55)),
            new(percs_tambourine,     B, tambourine,     SetAt: (21, 21), Row.At(35, 43, 51)),
        ]),
        // Two flutes and a guitar.
        new(LastMeasure: 56, Cues:
        [
            new(mel_long_highflute,   A, melody_long_1,  SetAt: (9, 9),   Row.At(32)),
            new(mel_long_highflute,   B, melody_long_1,  SetAt: (9, 9),   Row.At(16, 48)),
            new(mel_short_highflute,  A, melody_short_1, SetAt: (17, 17), Row.At(24, 40)),
            new(mel_short_highflute,  B, melody_short_1, SetAt: (17, 17), Row.At(28, 44)),
            new(mel_long_altoflute,   A, melody_long_1,  SetAt: (5, 5),   Row.At(8, 32)),
            new(mel_long_altoflute,   B, melody_long_1,  SetAt: (5, 5),   Row.At(16)),
            new(mel_short_altoflute,  A, melody_short_1, SetAt: (17, 17), Row.At(24)),
            new(mel_short_altoflute,  B, melody_short_1, SetAt: (17, 17), Row.At(28)),
            new(acc_guitar,           A, acc_guitar_1,   SetAt: (3, 1),   Row.At(3, 11, 19)),
            new(acc_guitar,           A, acc_guitar_2,   SetAt: (24, 24), Row.At(27, 35, 43)),
            new(acc_guitar,           A, acc_guitar_1,   SetAt: (48, 48), Row.At(51)),
            new(acc_guitar,           B, acc_guitar_1,   SetAt: (3, 1),   Row.At(7, 15)),
            new(acc_guitar,           B, acc_guitar_2,   SetAt: (22, 22), Row.At(23, 31, 39)),
            new(acc_guitar,           B, acc_guitar_1,   SetAt: (44, 44), Row.At(47)),
            new(percs_tambourine,     A, tambourine,     SetAt: (22, 22), Row.At(27, 35, 43)),
            new(percs_tambourine,     B, tambourine,     SetAt: (22, 22), Row.At(23, 31, 39)),
        ]),
        // Reeds and drums over the drone.
        new(LastMeasure: 76, Cues:
        [
            new(mel_long_crumhorn,    A, melody_long_1,  SetAt: (9, 9),   Row.At(20, 36)),
            new(mel_long_crumhorn,    B, melody_long_2,  SetAt: (9, 9),   Row.At(28, 52)),
            new(mel_short_crumhorn,   A, melody_short_1, SetAt: (9, 9),   Row.At(44)),
            new(mel_short_crumhorn,   B, melody_short_1, SetAt: (9, 9),   Row.At(48)),
            new(mel_long_zourna,      A, melody_long_1,  SetAt: (9, 9),   Row.At(36, 60)),
            new(mel_long_zourna,      B, melody_long_2,  SetAt: (9, 9),   Row.At(52)),
            new(mel_short_zourna,     A, melody_short_1, SetAt: (9, 9),   Row.At(44, 68)),
            new(mel_short_zourna,     B, melody_short_1, SetAt: (9, 9),   Row.At(48, 72)),
            new(acc_bagpipe,          A, bagpipe,        SetAt: (5, 5),   Row.At(20, 36, 52)),
            new(acc_bagpipe,          B, bagpipe,        SetAt: (5, 5),   Row.At(12, 28, 44, 60)),
            new(percs_main,           A, percs,          SetAt: (4, 1),   Row.At(4, 20)),
            new(percs_main,           A, acc_1,          SetAt: (30, 30), Row.At(36)),
            new(percs_main,           A, percs,          SetAt: (45, 45), Row.At(52, 68)),
            new(percs_main,           B, percs,          SetAt: (4, 1),   Row.At(12)),
            new(percs_main,           B, acc_1,          SetAt: (23, 23), Row.At(28, 44, 60)),
            new(percs_add,            A, percs,          SetAt: (4, 1),   Row.At(20)),
            new(percs_add,            A, acc_1,          SetAt: (30, 30), Row.At(36)),
            new(percs_add,            A, percs,          SetAt: (45, 45), Row.At(52)),
            new(percs_add,            B, percs,          SetAt: (4, 1),   Row.At(12)),
            new(percs_add,            B, acc_1,          SetAt: (23, 23), Row.At(28, 44)),
            new(percs_tambourine,     A, tambourine,     SetAt: (5, 5),   Row.At(27, 35, 43, 51)),
            new(percs_tambourine,     B, tambourine,     SetAt: (5, 5),   Row.At(31, 39, 47, 55)),
        ]),
    ];
}
