/*
 * Holds the score's arrangement as bit sets: one for the parts that play and one for the parts
 * that owe an end clip. Choosing a row replaces the playing set outright, while a fast row only
 * adds to the ending set. The public booleans are views on single bits of these two sets, so
 * setting one by hand lasts until a row or another write changes it. Random_Structure picks a row
 * according to the soft and med flags, and the numbered methods pick one directly.
 */
using static Mosswick.Music.MerrowenParts;

namespace Mosswick.Music;

/// <summary>
/// Each part has a bit of its own, so a whole row fits in one value and can be combined or masked
/// in one step.
/// </summary>
[Flags]
internal enum MerrowenParts
{
    None = 0,
    Celesta = 1 << 0,
    Guitar = 1 << 1,
    GuitarSolo = 1 << 2,
    Marimba = 1 << 3,
    Strings = 1 << 4,
    Conga = 1 << 5,
    Tambourine = 1 << 6,
    Shaker = 1 << 7,
    Crash = 1 << 8,
    Sparkle = 1 << 9,

    /// <summary>
    /// Lists the parts for which MerrowenClips.EndOf can return a clip, so the two must be changed
    /// together. Celesta, crash and sparkle are left out.
    /// </summary>
    WithEndClips = Guitar | GuitarSolo | Marimba | Strings | Conga | Tambourine | Shaker,
}

/// <summary>The arrangement rows: which parts play in the coming phrase, and which owe an end clip.</summary>
public abstract class MerrowenRows(float default_bpm) : TempoVariantPlayer(default_bpm)
{
    /// <summary>
    /// Random soft choices are limited to rows 1 to 8. Soft rows 9 to 12 are reached only through
    /// their numbered methods.
    /// </summary>
    private const int SoftRowsDrawn = 8;

    /// <summary>The fast rows. A soft row is the same without the sparkle.</summary>
    private static readonly (MerrowenParts Plays, MerrowenParts Ends)[] Rows =
    [
        (Guitar | Marimba | Strings | Crash, None),
        (Celesta | Guitar | Strings | Tambourine | Shaker | Sparkle, None),
        (Guitar | GuitarSolo | Strings | Conga | Tambourine | Shaker | Sparkle, Ends: Shaker),
        (Marimba | Conga | Tambourine | Crash | Sparkle, Ends: Conga),
        (Celesta | Marimba | Conga | Tambourine | Shaker, None),
        (Celesta | Marimba | Strings | Conga | Tambourine | Shaker | Sparkle, None),
        (Guitar | GuitarSolo | Marimba | Strings | Shaker | Crash | Sparkle, None),
        (Guitar | Marimba | Conga | Tambourine | Shaker, None),
        (Celesta | Guitar | Crash, None),
        (Celesta | Guitar | Strings | Conga | Sparkle, None),
        (Guitar | GuitarSolo | Marimba | Crash, None),
        (Guitar | GuitarSolo | Strings | Tambourine, None),
    ];

    /// <summary>
    /// Nothing here makes these exclusive. With neither set, Random_Structure leaves the current
    /// row in place.
    /// </summary>
    public bool soft, med;

    /// <summary>The celesta has no end clip, so this has no effect.</summary>
    public bool celesta_end;

    /// <summary>
    /// The state behind all the part properties below. Nothing in this class clears the ending set
    /// as a whole; its bits go out only through the setters or a derived class.
    /// </summary>
    private protected MerrowenParts playing, ending;

    public bool celesta { get => Plays(Celesta); set => Switch(ref playing, Celesta, value); }
    public bool crash { get => Plays(Crash); set => Switch(ref playing, Crash, value); }
    public bool sparkle { get => Plays(Sparkle); set => Switch(ref playing, Sparkle, value); }
    public bool guitar { get => Plays(Guitar); set => Switch(ref playing, Guitar, value); }
    public bool guitar_solo { get => Plays(GuitarSolo); set => Switch(ref playing, GuitarSolo, value); }
    public bool marimba { get => Plays(Marimba); set => Switch(ref playing, Marimba, value); }
    public bool strings { get => Plays(Strings); set => Switch(ref playing, Strings, value); }
    public bool conga { get => Plays(Conga); set => Switch(ref playing, Conga, value); }
    public bool tambourine { get => Plays(Tambourine); set => Switch(ref playing, Tambourine, value); }
    public bool shaker { get => Plays(Shaker); set => Switch(ref playing, Shaker, value); }

    /// <summary>
    /// Set by hand or by a fast row's Ends column, and independent of whether the part is playing.
    /// </summary>
    public bool guitar_solo_end { get => Ends(GuitarSolo); set => Switch(ref ending, GuitarSolo, value); }
    public bool guitar_end { get => Ends(Guitar); set => Switch(ref ending, Guitar, value); }
    public bool marimba_end { get => Ends(Marimba); set => Switch(ref ending, Marimba, value); }
    public bool strings_end { get => Ends(Strings); set => Switch(ref ending, Strings, value); }
    public bool conga_end { get => Ends(Conga); set => Switch(ref ending, Conga, value); }
    public bool tambourine_end { get => Ends(Tambourine); set => Switch(ref ending, Tambourine, value); }
    public bool shaker_end { get => Ends(Shaker); set => Switch(ref ending, Shaker, value); }

    public void Random_Structure()
    {
        // The drawn number is raised by one because rows are counted from 1.
        if (soft) SoftRow(Random.Below(SoftRowsDrawn) + 1);
        // Runs second, so if both flags are set the fast row overwrites the soft one.
        if (med) FastRow(Random.Below(Rows.Length) + 1);
    }

    public void Structure_soft1() => SoftRow(1);
    public void Structure_soft2() => SoftRow(2);
    public void Structure_soft3() => SoftRow(3);
    public void Structure_soft4() => SoftRow(4);
    public void Structure_soft5() => SoftRow(5);
    public void Structure_soft6() => SoftRow(6);
    public void Structure_soft7() => SoftRow(7);
    public void Structure_soft8() => SoftRow(8);
    public void Structure_soft9() => SoftRow(9);
    public void Structure_soft10() => SoftRow(10);
    public void Structure_soft11() => SoftRow(11);
    public void Structure_soft12() => SoftRow(12);

    public void Structure_fast1() => FastRow(1);
    public void Structure_fast2() => FastRow(2);
    public void Structure_fast3() => FastRow(3);
    public void Structure_fast4() => FastRow(4);
    public void Structure_fast5() => FastRow(5);
    public void Structure_fast6() => FastRow(6);
    public void Structure_fast7() => FastRow(7);
    public void Structure_fast8() => FastRow(8);
    public void Structure_fast9() => FastRow(9);
    public void Structure_fast10() => FastRow(10);
    public void Structure_fast11() => FastRow(11);
    public void Structure_fast12() => FastRow(12);

    /// <summary>
    /// Given several parts at once, this is true as soon as one of them plays.
    /// </summary>
    private protected bool Plays(MerrowenParts part) => (playing & part) != None;

    private protected bool Ends(MerrowenParts part) => (ending & part) != None;

    /// <summary>
    /// Changes one bit and keeps the others. With guitar and marimba set the value is 2 + 8 = 10,
    /// and switching the guitar off leaves 8.
    /// </summary>
    private static void Switch(ref MerrowenParts parts, MerrowenParts part, bool on) => parts = on ? parts | part : parts & ~part;

    /// <summary>
    /// Takes only the Plays column, so soft row 3 drops the sparkle and does not mark the shaker's
    /// ending as fast row 3 does. A number outside 1 to 12 throws.
    /// </summary>
    private void SoftRow(int number) => playing = Rows[number - 1].Plays & ~Sparkle;

    private void FastRow(int number)
    {
        playing = Rows[number - 1].Plays;
        // Adds to the set instead of replacing it, so an ending still owed from an earlier row is
        // kept. Fast row 3 followed by row 4 leaves both shaker and conga owed unless one is
        // cleared in between.
        ending |= Rows[number - 1].Ends;
    }
}
