/*
 * Holds the scores that the ensemble steps through, and the rule that varies the drum pattern in
 * the solo. RandomStructure picks an entry of All by index, and DrumPhrases reads its rows at step
 * y until y reaches Steps, when the ensemble rewinds and chooses again. VarySolo runs before each
 * solo step is played, and its result becomes the new drum index: pattern 0 turns to 2 at step 16
 * and to 1 at step 24. Patterns 0 to 3 stay below 4 and patterns 4 to 7 stay above 3, which
 * matters because the drums' end clip is chosen by that split.
 */
namespace Mosswick.Music;

/// <summary>The seven structures that both drum packs play. A group between slashes is 16 measures.</summary>
internal static class DrumStructures
{
    /// <summary>
    /// Indices into All. The ensemble adds 0 or 1 to the first two, so orchestral gives 0 or 1 and
    /// ethnic gives 3 or 4. The entries must keep their places: taking out number 2, though no
    /// style draws it, would shift the ethnic pair and the solo.
    /// </summary>
    public const int FirstOrchestral = 0, FirstEthnic = 3, DrumsSolo = 6;

    /// <summary>
    /// Each number in EvenSteps spans four measures, or two grid steps, so the number at position
    /// n, counted from 0, belongs to step 2n. Row.At names steps directly, odd ones included. Steps
    /// has to cover the last number: 18 numbers end at step 34, hence 35. Step y sounds on tick 2y
    /// + 1, so a structure of 45 steps plays its last one on tick 89 and then rewinds; a CrashUp
    /// cue of 2000 is not reached, and no reversed crash is heard.
    /// </summary>
    public static readonly DrumStructure[] All =
    [
        // 0. Orchestral, with long strings.
        new(Steps: 46)
        {
            // The fourth number, 3, is step 6 and plays drums/break at forte. The 0 in the fourth
            // group is step 28: PlayCell skips it, and DrumsEnd lists 28, so the end clip closes
            // the phrase there.
            Drums          = Row.EvenSteps("1 1 1 3 / 1 1 2 2 / 1 1 1 1 / 3 3 0 2 / 1 1 0 0 / 3 3 0"),
            DrumsEnd       = Row.At(28, 36, 38, 39, 44),
            Shakers        = Row.EvenSteps("0 0 0 0 / 0 0 0 0 / 0 0 1 1 / 0 0 1 1 / 1 1 0 0 / 0 0 0"),
            ShakersEnd     = Row.At(24, 36),
            StringsStac    = Row.EvenSteps("0 0 1 2 / 1 1 0 0 / 0 0 0 0 / 2 2 1 1 / 1 1 0 0 / 0 0 0"),
            StringsStacEnd = Row.At(12, 36),
            StringsLong    = Row.EvenSteps("0 0 0 0 / 0 0 2 0 / 1 0 1 0 / 0 0 0 0 / 0 0 1 0 / 1 0 0"),
            StringsLongEnd = Row.At(24, 44),
            Crash          = Row.At(29, 38),
            CrashUp        = Row.At(24),
        },
        // 1. Orchestral, with brass.
        new(Steps: 57)
        {
            Drums          = Row.EvenSteps("2 2 2 2 / 1 1 1 1 / 1 1 3 3 / 1 1 0 0 / 3 3 1 1 / 1 1 1 1 / 2 2 3 3 / 0"),
            DrumsEnd       = Row.At(28, 30, 56),
            Shakers        = Row.EvenSteps("0 0 0 0 / 0 0 0 0 / 0 0 0 0 / 1 1 0 0 / 1 1 1 1 / 0 0 0 0 / 0 0 0 0 / 0"),
            ShakersEnd     = Row.At(28, 40),
            StringsStac    = Row.EvenSteps("0 0 0 0 / 0 0 0 0 / 1 1 2 2 / 0 0 0 0 / 0 0 0 0 / 0 0 1 1 / 1 1 1 2 / 0"),
            StringsStacEnd = Row.At(24, 37, 39, 56),
            Brass          = Row.EvenSteps("0 0 2 0 / 1 0 1 0 / 0 0 0 0 / 2 0 1 0 / 1 0 0 0 / 1 0 0 0 / 0 0 0 0 / 0"),
            BrassEnd       = Row.At(16, 36, 38, 44, 48, 50),
            Crash          = Row.At(20, 36),
            CrashUp        = Row.At(16, 104),
        },
        // 2. Long strings and brass; no style draws it.
        new(Steps: 43)
        {
            Drums          = Row.EvenSteps("0 0 2 2 / 2 2 1 1 / 1 1 1 1 / 3 3 0 0 / 1 1 2 2 / 3 0"),
            DrumsEnd       = Row.At(0, 2, 28, 30, 42),
            Shakers        = Row.EvenSteps("0 0 0 0 / 0 0 0 0 / 1 1 1 1 / 0 0 0 0 / 1 1 0 0 / 0 0"),
            ShakersEnd     = Row.At(24, 36),
            StringsLong    = Row.EvenSteps("2 0 2 0 / 1 0 1 0 / 0 0 0 0 / 0 0 1 0 / 1 0 0 0 / 0 0"),
            StringsLongEnd = Row.At(16, 36),
            Brass          = Row.EvenSteps("0 0 0 0 / 0 0 0 0 / 2 0 1 0 / 1 0 0 0 / 0 0 0 1 / 0 0"),
            BrassEnd       = Row.At(28, 42),
            Crash          = Row.At(26),
            CrashUp        = Row.At(4),
        },
        // 3. Ethnic: flute and didgeridoo.
        new(Steps: 45)
        {
            Drums          = Row.EvenSteps("0 0 2 2 / 2 2 1 1 / 1 1 3 3 / 0 0 2 2 / 1 1 1 1 / 3 3 0"),
            DrumsEnd       = Row.At(2, 3, 24, 44),
            Shakers        = Row.EvenSteps("1 1 1 1 / 0 0 0 0 / 0 0 0 0 / 1 1 1 1 / 0 0 1 1 / 0 0 0"),
            ShakersEnd     = Row.At(8, 32, 40),
            Flute          = Row.EvenSteps("0 0 0 0 / 2 0 1 0 / 0 0 2 0 / 1 0 1 0 / 0 0 2 0 / 1 0 0"),
            Didj           = Row.EvenSteps("1 0 1 0 / 0 0 0 0 / 2 2 2 2 / 0 0 0 0 / 1 0 1 0 / 2 2 0"),
            CrashUp        = Row.At(2000),
        },
        // 4. Ethnic: mallets and didgeridoo.
        new(Steps: 35)
        {
            Drums          = Row.EvenSteps("0 0 2 2 / 1 1 0 3 / 3 2 2 1 / 1 3 3 2 / 2 0"),
            DrumsEnd       = Row.At(2, 12, 34),
            Mallet         = Row.EvenSteps("2 2 2 2 / 1 1 2 0 / 0 1 1 1 / 1 0 0 2 / 2 0"),
            Didj           = Row.EvenSteps("1 0 1 0 / 0 0 2 2 / 2 0 0 1 / 0 1 0 2 / 2 0"),
            CrashUp        = Row.At(2000),
        },
        // 5. Flute and bells; no style draws it.
        new(Steps: 41)
        {
            Drums          = Row.EvenSteps("2 2 2 2 / 1 1 3 3 / 2 2 1 1 / 0 3 1 1 / 1 1 2 2 / 0"),
            DrumsEnd       = Row.At(24, 25, 40),
            Flute          = Row.EvenSteps("0 0 2 0 / 1 0 1 0 / 0 0 0 0 / 2 0 1 0 / 0 0 2 0 / 0"),
            Bells          = Row.EvenSteps("2 2 2 2 / 0 0 0 0 / 2 2 1 1 / 2 2 0 0 / 1 1 0 0 / 0"),
            BellsEnd       = Row.At(36),
            CrashUp        = Row.At(2000),
        },
        // 6. Drums solo.
        new(Steps: 35)
        {
            Drums          = Row.EvenSteps("2 2 1 1 / 1 1 3 3 / 0 2 2 3 / 3 1 1 1 / 1 0"),
            DrumsEnd       = Row.At(16, 17, 24, 25, 34),
            Shakers        = Row.EvenSteps("0 0 0 0 / 1 1 0 0 / 1 1 1 0 / 0 0 0 1 / 1 0"),
            ShakersEnd     = Row.At(12, 22, 34),
            Crash          = Row.At(8, 26),
            CrashUp        = Row.At(8),
        },
    ];

    /// <summary>The drums solo moves to a neighbouring pattern on its way: one of the first four, or one of the rest.</summary>
    public static int VarySolo(int pattern, int step) => (step, pattern) switch
    {
        (16, 0 or 3) => 2,
        (16, 4 or 7) => 6,
        (16, _) => pattern + 1,
        (24, 0 or 3) => 1,
        (24, <= 3) => pattern - 1,
        (26, 4 or 7) => 5,
        (26, >= 4) => pattern - 1,
        _ => pattern,
    };
}
