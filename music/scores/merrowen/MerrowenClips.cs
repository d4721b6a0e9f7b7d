/*
 * Loads the score's clip banks once, on construction, and answers which clip a part should play at
 * a given level. Draw picks a set of indices, and the lookups only read them, so repeated
 * questions between two draws get the same answers. Several parts share one melody index, which
 * keeps their phrases matched to each other. The lookups return null where a part has no clip for
 * the level.
 */
using static Mosswick.Music.MerrowenParts;

namespace Mosswick.Music;

/// <summary>The score's twenty folders, and the clips that one start has drawn from them.</summary>
internal sealed class MerrowenClips(Func<string, ClipBank> load)
{
    /// <summary>
    /// These initializers call the loader for every folder as soon as the object is created, so the
    /// loader must be usable by then.
    /// </summary>
    private readonly ClipBank
        AudioArray_celesta_solo_fast = load("celesta_solo_fast"),
        AudioArray_celesta_solo_slow = load("celesta_solo_slow"),
        AudioArray_crash = load("crash"),
        AudioArray_guitar_end = load("guitar_end"),
        AudioArray_guitar_fast = load("guitar_fast"),
        AudioArray_guitar_slow = load("guitar_slow"),
        AudioArray_guitar_solo_end = load("guitar_solo_end"),
        AudioArray_guitar_solo_fast = load("guitar_solo_fast"),
        AudioArray_guitar_solo_slow = load("guitar_solo_slow"),
        AudioArray_marimba_end = load("marimba_end"),
        AudioArray_marimba_fast = load("marimba_fast"),
        AudioArray_marimba_slow = load("marimba_slow"),
        AudioArray_percs_conga = load("percs_conga"),
        AudioArray_percs_end = load("percs_end"),
        AudioArray_percs_tambourine = load("percs_tambourine"),
        AudioArray_percs_shaker = load("percs_shaker"),
        AudioArray_sparkle = load("sparkle"),
        AudioArray_strings_end = load("strings_end"),
        AudioArray_strings_fast = load("strings_fast"),
        AudioArray_strings_slow = load("strings_slow");

    /// <summary>
    /// One slow index serves six parts. A draw of 3 takes clip 3 for celesta, guitar, guitar solo
    /// and marimba, clip 1 for strings and clip 0 for shaker; a draw of 0 takes strings 0 and
    /// shaker 1. Before the first draw every index is 0.
    /// </summary>
    private int random_melody_slow, random_melody_fast, random_marimba_fast, random_conga;
    private int random_tambourine, random_guitar_solo_end, random_crash, random_sparkle;

    /// <summary>
    /// The crash is asked for here because PhraseOf has no case for it and would return null.
    /// </summary>
    public SoundClip? CrashClip => AudioArray_crash[random_crash];

    public void Draw()
    {
        // Drawn from the guitar bank but also used on the celesta, solo and marimba banks, so
        // those folders must match the guitar's in count and order.
        random_melody_slow = AudioArray_guitar_slow.DrawIndex();
        random_melody_fast = AudioArray_guitar_fast.DrawIndex();
        // The fast marimba has its own index and so varies independently of the fast melody,
        // unlike the slow one.
        random_marimba_fast = AudioArray_marimba_fast.DrawIndex();
        random_conga = AudioArray_percs_conga.DrawIndex();
        random_tambourine = AudioArray_percs_tambourine.DrawIndex();
        random_guitar_solo_end = AudioArray_guitar_solo_end.DrawIndex();
        random_crash = AudioArray_crash.DrawIndex();
        random_sparkle = AudioArray_sparkle.DrawIndex();
    }

    /// <summary>A part's phrase at a level. Those that differ by level have none while there is no level.</summary>
    public SoundClip? PhraseOf(MerrowenParts part, IntensityLevel? level) => (part, level) switch
    {
        (Celesta, IntensityLevel.soft) => AudioArray_celesta_solo_slow[random_melody_slow],
        (Guitar, IntensityLevel.soft) => AudioArray_guitar_slow[random_melody_slow],
        (GuitarSolo, IntensityLevel.soft) => AudioArray_guitar_solo_slow[random_melody_slow],
        (Marimba, IntensityLevel.soft) => AudioArray_marimba_slow[random_melody_slow],
        (Strings, IntensityLevel.soft) => AudioArray_strings_slow[random_melody_slow == 0 ? 0 : 1],
        (Shaker, IntensityLevel.soft) => AudioArray_percs_shaker[random_melody_slow == 3 ? 0 : 1],

        (Celesta, IntensityLevel.med) => AudioArray_celesta_solo_fast[random_melody_fast],
        (Guitar, IntensityLevel.med) => AudioArray_guitar_fast[random_melody_fast],
        (GuitarSolo, IntensityLevel.med) => AudioArray_guitar_solo_fast[random_melody_fast],
        (Marimba, IntensityLevel.med) => AudioArray_marimba_fast[random_marimba_fast],
        (Strings, IntensityLevel.med) => AudioArray_strings_fast[random_melody_fast == 0 ? 0 : 1],
        (Shaker, IntensityLevel.med) => AudioArray_percs_shaker[0],

        (Conga, _) => AudioArray_percs_conga[random_conga],
        (Tambourine, _) => AudioArray_percs_tambourine[random_tambourine],
        (Sparkle, _) => AudioArray_sparkle[random_sparkle],
        _ => null,
    };

    /// <summary>
    /// Only the guitar's ending depends on the level, so without a level it has none while the
    /// other endings are still found. Celesta, crash and sparkle fall through to null. The
    /// percussion endings share one bank, where position decides the instrument: tambourine, conga,
    /// shaker.
    /// </summary>
    public SoundClip? EndOf(MerrowenParts part, IntensityLevel? level) => (part, level) switch
    {
        (Guitar, IntensityLevel.soft) => AudioArray_guitar_end[1],
        (Guitar, IntensityLevel.med) => AudioArray_guitar_end[0],
        (GuitarSolo, _) => AudioArray_guitar_solo_end[random_guitar_solo_end],
        (Marimba, _) => AudioArray_marimba_end[0],
        (Strings, _) => AudioArray_strings_end[0],
        (Tambourine, _) => AudioArray_percs_end[0],
        (Conga, _) => AudioArray_percs_end[1],
        (Shaker, _) => AudioArray_percs_end[2],
        _ => null,
    };
}
