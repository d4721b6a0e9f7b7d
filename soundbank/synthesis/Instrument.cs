namespace Mosswick.Soundbank;

/// <summary>A sound to play notes on. Derive a variant with <c>with</c>.</summary>
/// <param name="Gain">Decibels, measured so that all instruments sit well together as they come.</param>
public sealed record Instrument(double Gain, params Oscillator[] Oscillators)
{
    /// <summary>Octaves from written to sounding pitch, so that any tune lies in the instrument's own register.</summary>
    public int Octave { get; init; }

    /// <summary>Its seat, from -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>How much sooner high notes die: at 1, an octave above middle C halves every decay.</summary>
    public double Damping { get; init; }

    /// <summary>
    /// The share by which a player's strength strays from note to note either way; a machine's does not. It moves the
    /// level, and the tone with it, as strength does.
    /// </summary>
    public double Variation { get; init; }

    /// <summary>An amplifier that all the notes of a part go through together.</summary>
    public Amplifier? Amplifier { get; init; }

    /// <summary>The same instrument with every oscillator changed.</summary>
    public Instrument Reshaped(Func<Oscillator, Oscillator> change) =>
        this with { Oscillators = [.. Oscillators.Select(change)] };
}
