using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>
/// A pitched wave heard through a body whose resonances stay where they are while the pitch swings: as the vibrato carries
/// each partial across them, it grows and fades on its own. The wave is kept at the two ends of the swing, and a note reads
/// both and crossfades them as its vibrato moves, which needs no state.
/// </summary>
/// <param name="spectrum">The source through the body, as for <see cref="Harmonics"/>: a partial's level at its frequency.</param>
/// <param name="cents">How far either way the pitch swings; the instrument's vibrato should be as deep.</param>
public sealed class BodyWave(Spectrum spectrum, double cents, Filter? filter = null) : Timbre
{
    private const double RatioPerCent = 0.000578;

    private readonly Harmonics low = new((h, hz) => spectrum(h, hz * (1 - cents * RatioPerCent)), filter);
    private readonly Harmonics high = new((h, hz) => spectrum(h, hz * (1 + cents * RatioPerCent)), filter);

    /// <summary>The wave at the bottom of the swing. Also builds the top, so that the audio thread never has to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override float[][] TablesFor(double hz)
    {
        high.TablesFor(hz);
        return low.TablesFor(hz);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override float[][]? SwungTablesFor(double hz) => high.TablesFor(hz);

    internal override bool Swings => true;
}
