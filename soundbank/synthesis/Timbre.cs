namespace Mosswick.Soundbank;

/// <summary>What an oscillator reads. Its tables are built when a clip first needs them, and then shared.</summary>
public abstract class Timbre
{
    /// <summary>Passes through a table for each cycle of the oscillator's frequency.</summary>
    internal virtual double PassesPerCycle => 1;

    /// <summary>Whether every note should enter the table at a different place.</summary>
    internal virtual bool StartsAnywhere => false;

    /// <summary>The tables for a frequency, from darkest to brightest, all of one length and at unit RMS.</summary>
    internal abstract float[][] TablesFor(double hz);

    /// <summary>
    /// Tables to crossfade into as the vibrato carries the pitch to the top of its swing, from <see cref="TablesFor"/> at the
    /// bottom; null for a wave that sounds the same wherever the pitch stands.
    /// </summary>
    internal virtual float[][]? SwungTablesFor(double hz) => null;

    /// <summary>Whether it has swung tables, so that its tone moves with the vibrato.</summary>
    internal virtual bool Swings => false;

    private protected static Vector2 Partial(double level, double turns)
    {
        var (sin, cos) = MathF.SinCos((float)(turns * Math.Tau));
        return new Vector2(cos, sin) * (float)level;
    }
}
