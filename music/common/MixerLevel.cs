namespace Mosswick.Music;

/// <summary>
/// One layer's level in decibels, for the exposed parameter that is named after its group, and the steps that fades are
/// made of. A step is a fade speed times the frame time.
/// </summary>
public sealed class MixerLevel(string group, float decibels = MixerLevel.Full)
{
    public const float Full = 0;
    public const float Silent = -80;

    public string Group => group;
    public float Decibels { get; set; } = decibels;

    /// <summary>Rises while below a ceiling. It is not clamped, so it can end one step above.</summary>
    public void Rise(float step, float ceiling = Full)
    {
        if (Decibels < ceiling) Decibels += step;
    }

    /// <summary>Falls while above a floor, and can end one step below. False once it has arrived.</summary>
    public bool Fall(float step, float floor = Silent)
    {
        if (Decibels <= floor) return false;
        Decibels -= step;
        return true;
    }

    /// <summary>Takes one step toward a target, and lands on it from anywhere strictly inside the snap band.</summary>
    public void FadeTo(float target, float rise, float fall, float snapBand = 1)
    {
        if (Decibels == target) return;
        Rise(rise, target);
        Fall(fall, target);
        if (IsWithin(Decibels, target, snapBand)) Decibels = target;
    }

    internal static bool IsWithin(float value, float target, float band) => target - band < value && value < target + band;
}
