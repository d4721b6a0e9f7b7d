namespace Mosswick.Soundbank;

/// <summary>How a sound's level moves, in seconds. Decay and release are the times to fall to silence.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Silence is 54 dB down. A note is retired there, which is what keeps a busy score cheap.
    private const double Floor = 0.002, TimeConstants = 6.2146;

    /// <summary>Sounds for as long as the note is held.</summary>
    public static Envelope Held(double attack, double release) => new(attack, 1, 1, release);

    /// <summary>Dies away by itself, or sooner once the note ends.</summary>
    public static Envelope Damped(double decay, double release) => new(0.002, decay, 0, release);

    /// <summary>Rings out however short the note is.</summary>
    public static Envelope Struck(double decay, double attack = 0.0007) => new(attack, decay, 0, double.PositiveInfinity);

    internal double Lifetime(double held) => Math.Min(held + Release, Sustain > 0 ? double.PositiveInfinity : Attack + Decay);

    internal double Level(double time, double held)
    {
        // A slow instrument speaks faster on a short note, as its player would make it.
        double attack = double.IsFinite(Release) ? Math.Min(Attack, held * 0.6) : Attack;
        double level = time < attack
            ? time / attack * (2 - time / attack)
            : Sustain + (1 - Sustain) * Math.Exp((attack - time) * TimeConstants / Decay);
        if (time > held) level *= Math.Exp((held - time) * TimeConstants / Release);
        return Math.Max(0, level - Floor);
    }
}
