namespace Mosswick.Soundbank;

/// <summary>
/// The stem that <see cref="Happy150"/> and <see cref="Strange2"/> both borrow. It keeps to D, E and A, which colour every
/// chord of either.
/// </summary>
[Root("strange")]
internal sealed class Strange : SynthPack
{
    private static readonly Scale Key = Scale.Major("D");

    public Strange() => Stem("add_synth2",
        () => Key.Tune("5_+2+5 | - | 2+5+9 | -").Swell(0.6, 1.1).On(Synths.GlassPad, -7),
        () => Key.Tune("5_+2 - . 2+5 - . 1+5 - | . 2+5 - . 5+9 - 2+5 -").Gate(0.7).On(Patches.GatedPad, -5)
            .Echo(0.75, repeats: 1));
}
