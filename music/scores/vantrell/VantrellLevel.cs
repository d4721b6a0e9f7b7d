/*
 * Holds the fixed data of the Vantrell score: a flag for each part, and three presets that pair
 * target levels with the part combinations allowed at that intensity. The player draws one entry
 * of Rows as its current row and steers the faders of the parts in it toward the preset's levels.
 */
using static Mosswick.Music.VantrellParts;

namespace Mosswick.Music;

[Flags]
internal enum VantrellParts
{
    None = 0,
    acc_bass = 1 << 0,
    acc_brass = 1 << 1,
    acc_rock = 1 << 2,
    melody_violin = 1 << 3,
    melody_violin_var = 1 << 4,
    melody_horn = 1 << 5,
    melody_brass = 1 << 6,
    percs_main = 1 << 7,
    percs_add = 1 << 8,
    percs_strong = 1 << 9,
    percs_hihat = 1 << 10,

    /// <summary>
    /// Used within a row it adds the four parts; used as a mask it tests for any one of them.
    /// </summary>
    AllPercussion = percs_main | percs_add | percs_strong | percs_hihat,
}

/// <summary>One intensity level: how loud each kind of layer is in dB, and the arrangement rows to draw from.</summary>
/// <param name="CatchUp">How many times the fade-in speed is added while a layer is far too quiet.</param>
internal sealed record VantrellLevel(float Layers, float Bass, float Percussion, float Hits, int CatchUp, VantrellParts[] Rows)
{
    /// <summary>
    /// The draw goes by the length of Rows, so rows can be added or removed freely as long as one
    /// remains.
    /// </summary>
    public static readonly VantrellLevel Soft = new(Layers: -11, Bass: -10, Percussion: -15, Hits: -13, CatchUp: 5,
    [
        acc_bass | melody_violin,
        acc_rock | melody_violin_var,
        acc_bass | percs_main | percs_hihat,
        acc_bass | melody_violin_var | percs_main,
        acc_bass | acc_rock | percs_main,
        acc_bass | melody_violin | percs_hihat,
    ]);

    public static readonly VantrellLevel Med = new(Layers: -5, Bass: -4, Percussion: -8, Hits: -8, CatchUp: 7,
    [
        acc_bass | melody_violin | percs_main,
        acc_bass | acc_rock | melody_violin_var | percs_hihat,
        acc_brass | acc_rock | percs_main | percs_hihat,
        acc_bass | melody_violin_var | percs_main | percs_add | percs_hihat,
        acc_bass | acc_rock | percs_main | percs_add | percs_hihat,
        acc_bass | melody_horn | percs_main | percs_add,
    ]);

    /// <summary>
    /// CatchUp 9 at a fade-in speed of 4 adds 36 to the normal 4, about 40 dB a second, until the
    /// layer reaches its catch-up level.
    /// </summary>
    public static readonly VantrellLevel Forte = new(Layers: 0, Bass: 0, Percussion: 0, Hits: 0, CatchUp: 9,
    [
        acc_bass | acc_rock | melody_violin | percs_strong | percs_hihat,
        acc_rock | melody_violin_var | AllPercussion,
        acc_bass | melody_horn | percs_main | percs_hihat,
        acc_rock | melody_horn | percs_main | percs_add | percs_strong,
        acc_rock | melody_violin | AllPercussion,
        acc_brass | acc_rock | AllPercussion,
        acc_bass | melody_violin | melody_brass | percs_hihat,
        acc_bass | acc_rock | AllPercussion,
    ]);
}
