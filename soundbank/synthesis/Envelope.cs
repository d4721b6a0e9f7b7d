using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>How a sound's level moves, in seconds. Decay and release are the times to fall to silence.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Silence is 54 dB down. A note is retired there, which is what keeps a busy score cheap.
    private const double Floor = 0.002, TimeConstants = 6.2146;

    /// <summary>
    /// A share of the decay that dies <c>Slower</c> times as slowly as the rest: the aftersound of strings that, coupled
    /// at the bridge, hand their energy back and forth once the prompt sound has gone.
    /// </summary>
    public (double Share, double Slower) Aftersound { get; init; } = (0, 1);

    /// <summary>Sounds for as long as the note is held.</summary>
    public static Envelope Held(double attack, double release) => new(attack, 1, 1, release);

    /// <summary>Dies away by itself, or sooner once the note ends.</summary>
    public static Envelope Damped(double decay, double release) => new(0.002, decay, 0, release);

    /// <summary>Rings out however short the note is.</summary>
    public static Envelope Struck(double decay, double attack = 0.0007) => new(attack, decay, 0, double.PositiveInfinity);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal double Lifetime(double held) =>
        Math.Min(held + Release, Sustain > 0 ? double.PositiveInfinity : Attack + Decay * Math.Max(1, Aftersound.Slower));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal double Level(double time, double held)
    {
        // A slow instrument speaks faster on a short note, as its player would make it.
        double attack = double.IsFinite(Release) ? Math.Min(Attack, held * 0.6) : Attack;
        double level = time < attack
            ? time / attack * (2 - time / attack)
            : Sustain + (1 - Sustain) * Decaying((time - attack) * TimeConstants / Decay);
        if (time > held) level *= Math.Exp((held - time) * TimeConstants / Release);
        return Math.Max(0, level - Floor);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private double Decaying(double spent) => Aftersound.Share == 0
        ? Math.Exp(-spent)
        : (1 - Aftersound.Share) * Math.Exp(-spent) + Aftersound.Share * Math.Exp(-spent / Aftersound.Slower);
}
