/*
 * Builds one two-measure clip for each entry in a table of frights, laying the same impact under
 * all of them and setting the result to a fixed length.
 */
using static Mosswick.Soundbank.Effects;

namespace Mosswick.Soundbank;

/// <summary>Sudden frights, each over a blow from below.</summary>
[Root("random")]
internal sealed class HorrorHits : HorrorPiece
{
    private const int Length = 2;

    /// <summary>
    /// Functions, so that a fright is built when it is called for and not when the class is loaded.
    /// </summary>
    private static readonly Func<Score>[] Frights =
    [
        () => Struck("1+2", Blast, -3) + Percussion.Crash.Play("x", -3),
        () => Struck("1__+2__+b5_+1+2", Plucked.Piano, -3),
        () => Struck("/8+/9+/b12", Cluster, -1),
        () => Struck("1_+b5_", Mallets.ChurchBell, -1) + Percussion.Gong.Play("x", -4),
        () => Struck("1+2+b5 1+2+b5 . 1+2+6 - - . .", Brass.Trumpets, -3) + Struck("1", Blast, -5),
        () => Struck("/8+/9+/5", Choir.Ah, -1) + Struck("1+2", Choir.Men, -3),
        () => Struck("1+b5", BowedMetal, 0) + Percussion.Anvil.Play("X..x.o..", 0),
        () => Struck("1_+1+2+b5+8", Organs.Full, -6),
    ];

    public HorrorHits() =>
        Folder("hits", Length, Frights.Length, i => (Frights[i]() + Impact.Play("x", -7)).Gain(-1).Lasting(Length));

    /// <summary>
    /// The swell runs from 1.3 down to 0.6, so the notes hit hard and then fall away.
    /// </summary>
    private static Score Struck(string notes, Instrument instrument, double gain) =>
        Key.Tune(notes).Swell(1.3, 0.6).On(instrument, gain);
}
