/*
 * Lays out the six structures as tables of digits that FolkArranger walks one column at a time.
 * TakeStructure picks a grid by the drawn structure number. At step y the arranger reads the digit
 * of each layer: 0 starts nothing, 1 takes the first choice that VariantsOf gives for the layer,
 * and any other digit takes the second. The walk is over once y reaches Steps, so the step count
 * and the length of the rows have to agree.
 */
using static Mosswick.Music.FolkLayer;

namespace Mosswick.Music;

/// <summary>
/// One structure of the folk dance: for each layer, a digit for every step of four measures. 1 and 2 start the layer's
/// first and second variant. A long melody, like the drums and the drone, lasts two steps.
/// </summary>
internal sealed class FolkGrid(int steps)
{
    /// <summary>
    /// The position in this array is the value of the structure choice, 0 to 5, and
    /// FolkTimeline.Structures lists the same six in the same order. Adding or removing one means
    /// changing both arrays and the bound in FolkBand.CountOf. Within a grid each row has as many
    /// digits, spaces aside, as the steps given to the constructor: "1000 1000 1000 00" has 14.
    /// </summary>
    public static readonly FolkGrid[] Structures =
    [
        // Flutes over a crumhorn consort.
        new(steps: 14)
        {
            // Counting steps from 0, this row starts the long melody at 0, 4 and 8, and each start
            // fills two steps. The short high flute below enters at 2, 3, 6 and 10 to 13, after
            // the long melody has run out: steps 0 and 1 belong to the long clip, 2 and 3 to two
            // short ones. A digit placed one step after a long start would overlap it.
            [mel_long_highflute]   = Row.Steps("1000 1000 1000 00"),
            [mel_long_altoflute]   = Row.Steps("0000 1000 1000 00"),
            [mel_long_crumhorn]    = Row.Steps("0000 0000 1000 00"),
            [mel_short_highflute]  = Row.Steps("0011 0010 0011 11"),
            [mel_short_altoflute]  = Row.Steps("0000 0011 0011 00"),
            [mel_short_crumhorn]   = Row.Steps("0000 0000 0011 00"),
            [percs_main]           = Row.Steps("0010 1010 1010 10"),
            [percs_add]            = Row.Steps("0000 0000 1010 00"),
            [percs_tambourine]     = Row.Steps("0000 1111 1111 11"),
            [acc_long_crumhorn]    = Row.Steps("1000 1000 1000 00"),
            [acc_short_crumhorn]   = Row.Steps("0011 0010 0011 00"),
        },
        // Hurdy-gurdy and zourna.
        new(steps: 18)
        {
            [mel_long_hurdygurdy]  = Row.Steps("0000 1010 0000 0000 00"),
            [mel_long_zourna]      = Row.Steps("0000 0010 0000 1000 00"),
            [mel_short_hurdygurdy] = Row.Steps("0000 0000 1111 0000 11"),
            [mel_short_zourna]     = Row.Steps("0000 0000 1111 0011 11"),
            [percs_main]           = Row.Steps("0010 1010 1010 0010 10"),
            [percs_add]            = Row.Steps("0000 0000 0010 0000 10"),
            [percs_tambourine]     = Row.Steps("0000 0000 1111 1100 11"),
            [acc_hurdygurdy]       = Row.Steps("1111 1111 1111 1111 11"),
        },
        // Crumhorns and alto flute, without percussion.
        new(steps: 16)
        {
            [mel_long_altoflute]   = Row.Steps("0000 1000 2000 0000"),
            [mel_long_crumhorn]    = Row.Steps("1020 1000 2000 0010"),
            [mel_short_altoflute]  = Row.Steps("0000 0011 0011 0000"),
            [mel_short_crumhorn]   = Row.Steps("0000 0011 0011 1100"),
            [acc_long_crumhorn]    = Row.Steps("1010 2000 2000 0010"),
            [acc_short_crumhorn]   = Row.Steps("0000 0022 0022 1100"),
        },
        // The piper leads.
        new(steps: 17)
        {
            [mel_long_altoflute]   = Row.Steps("0000 0100 0100 0000 0"),
            [mel_long_bagpipe]     = Row.Steps("0001 0100 0100 0001 0"),
            [mel_short_altoflute]  = Row.Steps("0000 0001 1001 1110 0"),
            [mel_short_bagpipe]    = Row.Steps("0000 0001 1001 1000 0"),
            [percs_main]           = Row.Steps("0101 0101 0101 0000 0"),
            [percs_add]            = Row.Steps("0000 0000 0101 0000 0"),
            [percs_tambourine]     = Row.Steps("0000 0001 1111 1100 0"),
            [acc_bagpipe]          = Row.Steps("1201 0101 0101 0100 0"),
            [acc_hurdygurdy]       = Row.Steps("0000 0001 1111 1110 0"),
        },
        // Two flutes and a guitar.
        new(steps: 13)
        {
            [mel_long_highflute]   = Row.Steps("0001 0001 0001 0"),
            [mel_long_altoflute]   = Row.Steps("0101 0001 0000 0"),
            [mel_short_highflute]  = Row.Steps("0000 0110 0110 0"),
            [mel_short_altoflute]  = Row.Steps("0000 0110 0000 0"),
            [percs_tambourine]     = Row.Steps("0000 0111 1110 0"),
            [acc_guitar]           = Row.Steps("1111 1222 2221 1"),
        },
        // Reeds and drums over the drone.
        new(steps: 18)
        {
            [mel_long_crumhorn]    = Row.Steps("0000 1020 1000 2000 00"),
            [mel_long_zourna]      = Row.Steps("0000 0000 0000 2010 00"),
            [mel_short_crumhorn]   = Row.Steps("0000 0000 0011 0000 00"),
            [mel_short_zourna]     = Row.Steps("0000 0000 0011 0000 11"),
            [percs_main]           = Row.Steps("1010 1020 2020 1020 10"),
            [percs_add]            = Row.Steps("0010 1020 2020 1000 00"),
            [percs_tambourine]     = Row.Steps("0000 0011 1111 1100 00"),
            [acc_bagpipe]          = Row.Steps("0010 1010 1010 1010 00"),
        },
    ];

    /// <summary>
    /// One slot per layer, indexed by enum value. A layer that an initializer leaves out keeps the
    /// default Row, and the arranger still reads that slot at each step.
    /// </summary>
    private readonly Row[] rows = new Row[FolkBand.Layers.Length];

    /// <summary>
    /// Counts steps, not measures: 14 steps of four measures make 56 measures of music.
    /// </summary>
    public int Steps => steps;

    /// <summary>
    /// The private init accessor lets the initializers in Structures fill the rows by layer name
    /// and closes them afterwards. The grids are static and shared by all arrangers, so a row
    /// replaced during play would change the dance for each of them.
    /// </summary>
    public Row this[FolkLayer layer] { get => rows[(int)layer]; private init => rows[(int)layer] = value; }
}
