using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>
/// One player's vibrato on one note. It holds off while the note speaks, then grows; and as a hand's does, it never quite
/// keeps its rate or its depth. Both are functions of the note's age, so a note still renders from any moment.
/// </summary>
internal readonly struct Hand
{
    private const double RatioPerCent = 0.000578;

    // Slow drifts of rate and depth, in turns a second: far apart and incommensurate, so that no two cycles are alike.
    private const float RateDrift = 0.61f, RateDrift2 = 1.37f, DepthDrift = 0.83f, DepthDrift2 = 1.91f;

    private readonly double cents, speed, phase, onset, delay;
    private readonly float rateSwing, depthSwing, drift;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Hand(Vibrato vibrato, int who)
    {
        (cents, onset, delay) = (vibrato.Cents, vibrato.Onset, vibrato.Delay);
        if (cents == 0) return;

        speed = Math.Tau * vibrato.Hz * (0.88 + 0.24 * Dice.Fraction(who, 2));
        phase = Math.Tau * Dice.Fraction(who, 3);
        if (vibrato.Wander == 0) return;

        // The rate drifts by up to half the wander either way, the depth by all of it.
        rateSwing = (float)(vibrato.Wander * 0.5 * speed / (Math.Tau * (RateDrift + RateDrift2)));
        depthSwing = (float)vibrato.Wander;
        drift = (float)Dice.Fraction(who, 4);
    }

    public bool Still => cents == 0;

    /// <summary>How far the wave has run ahead of a steady note by now, in seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Lead(double age)
    {
        if (Still) return 0;

        double grown = Grown(age);
        return cents * RatioPerCent * grown * grown * Breadth(age) / speed * Math.Sin(Angle(age));
    }

    /// <summary>Where the pitch stands in its swing: 1 at the top, -1 at the bottom, 0 while the vibrato holds off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Swing(double age)
    {
        if (Still) return 0;

        double grown = Grown(age);
        return Math.Clamp(grown * grown * Breadth(age) * Math.Cos(Angle(age)), -1, 1);
    }

    private double Grown(double age) => Math.Clamp((age - delay) / onset, 0, 1);

    // The drifts are slow, so single precision serves them.
    private double Angle(double age) => rateSwing == 0 ? speed * age + phase
        : speed * age + phase + rateSwing * (Wave(RateDrift, age, drift) + Wave(RateDrift2, age, 2 * drift));

    private double Breadth(double age) => depthSwing == 0 ? 1
        : 1 + depthSwing * (0.6f * Wave(DepthDrift, age, 3 * drift) + 0.4f * Wave(DepthDrift2, age, 4 * drift));

    /// <summary>A sine's near kin made of two parabolas, in turns: shape matters little in a drift, and cost does.</summary>
    private static float Wave(float hz, double age, float turns)
    {
        float u = hz * (float)age + turns;
        u -= MathF.Floor(u);
        return u < 0.5f ? 16 * u * (0.5f - u) : 16 * (u - 0.5f) * (u - 1);
    }
}
