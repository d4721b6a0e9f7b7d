namespace Mosswick.Music;

/// <summary>One stem's current level, cutoff, flange and distortion, and their way toward its setting.</summary>
internal sealed class StemFader(Stem stem)
{
    private const float HertzPerSpeed = 500;
    private const float EffectPerSpeed = 0.2f;
    private const float EffectBand = 0.1f;
    private const float LevelBand = 1;
    private const float CutoffBand = 1;
    private const float Acceleration = 0.05f;

    public float Volume = MixerLevel.Silent;
    public float Filter;
    public float Flange;
    public float Disto;

    /// <summary>Grows with every frame of a fall, so that a level leaves gently and then ever faster.</summary>
    private float multiplier = Acceleration;

    public bool HasFilter { get; } = StemMix.HasFilter(stem);
    public string VolumeName { get; } = $"{stem}";
    public string FilterName { get; } = $"{stem}_filter";
    public string FlangeName { get; } = $"{stem}_flange";
    public string DistoName { get; } = $"{stem}_disto";

    /// <summary>
    /// The main synth does one thing a frame: it snaps, rises or falls. The others rise, fall back if that overshot,
    /// and snap, all in the same frame.
    /// </summary>
    private bool TakesOneStep => stem == Stem.Main_synth;

    /// <summary>
    /// Takes one frame's step; <paramref name="rise"/> and <paramref name="fall"/> are speeds times the frame time.
    /// </summary>
    public void MoveToward(StemSetting target, float rise, float fall)
    {
        // A filter closes as fast as it opens.
        if (HasFilter)
            Filter = Ramp(Filter, target.Filter, rise * HertzPerSpeed, rise * HertzPerSpeed, CutoffBand, oneStep: false);
        MoveVolume(target.Volume, rise, fall);
        Flange = Ramp(Flange, target.Flange, rise * EffectPerSpeed, fall * EffectPerSpeed, EffectBand, TakesOneStep);
        Disto = Ramp(Disto, target.Disto, rise * EffectPerSpeed, fall * EffectPerSpeed, EffectBand, TakesOneStep);
    }

    private void MoveVolume(float target, float rise, float fall)
    {
        if (Volume == target) return;

        if (TakesOneStep)
        {
            if (MixerLevel.IsWithin(Volume, target, LevelBand)) Snap(target);
            else if (Volume < target) Rise(target, rise);
            else Fall(fall);
            return;
        }

        // A rise that overshoots falls back in the same frame, and that fall counts toward the acceleration.
        if (Volume < target) Rise(target, rise);
        if (Volume > target) Fall(fall);
        if (MixerLevel.IsWithin(Volume, target, LevelBand)) Snap(target);
    }

    private void Rise(float target, float rise)
    {
        Volume += rise * MathF.Abs(Volume - target);
        multiplier = Acceleration;
    }

    private void Fall(float fall)
    {
        Volume -= fall * multiplier;
        multiplier += Acceleration;
    }

    private void Snap(float target)
    {
        Volume = target;
        multiplier = Acceleration;
    }

    private static float Ramp(float value, float target, float up, float down, float band, bool oneStep)
    {
        if (value == target) return value;
        if (oneStep) return MixerLevel.IsWithin(value, target, band) ? target : value < target ? value + up : value - down;

        if (value < target) value += up;
        if (value > target) value -= down;
        return MixerLevel.IsWithin(value, target, band) ? target : value;
    }
}
