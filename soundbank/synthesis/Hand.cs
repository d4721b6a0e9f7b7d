namespace Mosswick.Soundbank;

/// <summary>
/// One player's vibrato on one note. It holds off while the note speaks, then grows; and as a hand's does, it never quite
/// keeps its rate or its depth. Both are functions of the note's age, so a note still renders from any moment.
/// </summary>
internal readonly struct Hand
{
    private const double RatioPerCent = 0.000578;

    // Slow drifts of rate and depth, in hertz: far apart and incommensurate, so that no two cycles are alike.
    private const double RateDrift = 0.61, RateDrift2 = 1.37, DepthDrift = 0.83, DepthDrift2 = 1.91;

    private readonly double cents, speed, phase, onset, delay, rateSwing, depthSwing;
    private readonly double driftPhase, driftPhase2, depthPhase, depthPhase2;

    public Hand(Vibrato vibrato, int who)
    {
        cents = vibrato.Cents;
        speed = Math.Tau * vibrato.Hz * (0.88 + 0.24 * Dice.Fraction(who, 2));
        phase = Math.Tau * Dice.Fraction(who, 3);
        (onset, delay) = (vibrato.Onset, vibrato.Delay);

        // The rate drifts by up to half the wander either way, the depth by all of it.
        rateSwing = vibrato.Wander * 0.5 * speed / (Math.Tau * (RateDrift + RateDrift2));
        depthSwing = vibrato.Wander;
        (driftPhase, driftPhase2) = (Math.Tau * Dice.Fraction(who, 4), Math.Tau * Dice.Fraction(who, 5));
        (depthPhase, depthPhase2) = (Math.Tau * Dice.Fraction(who, 6), Math.Tau * Dice.Fraction(who, 7));
    }

    public bool Still => cents == 0;

    /// <summary>How far the wave has run ahead of a steady note by now, in seconds.</summary>
    public double Lead(double age)
    {
        if (Still) return 0;

        double grown = Grown(age);
        return cents * RatioPerCent * grown * grown * Breadth(age) / speed * Math.Sin(Angle(age));
    }

    /// <summary>Where the pitch stands in its swing: 1 at the top, -1 at the bottom, 0 while the vibrato holds off.</summary>
    public double Swing(double age)
    {
        if (Still) return 0;

        double grown = Grown(age);
        return Math.Clamp(grown * grown * Breadth(age) * Math.Cos(Angle(age)), -1, 1);
    }

    private double Grown(double age) => Math.Clamp((age - delay) / onset, 0, 1);

    private double Angle(double age) =>
        speed * age + phase
        + rateSwing * (Math.Sin(Math.Tau * RateDrift * age + driftPhase) + Math.Sin(Math.Tau * RateDrift2 * age + driftPhase2));

    private double Breadth(double age) =>
        1 + depthSwing * (0.6 * Math.Sin(Math.Tau * DepthDrift * age + depthPhase)
            + 0.4 * Math.Sin(Math.Tau * DepthDrift2 * age + depthPhase2));
}
