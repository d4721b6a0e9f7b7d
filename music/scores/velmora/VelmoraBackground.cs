namespace Mosswick.Music;

/// <summary>The looping sound of a place, under the music. It changes at once, and the music's stop leaves it alone.</summary>
internal sealed class VelmoraBackground
{
    private const float FirstLevel = -25;
    private const float Leeway = 0.1f;
    private const float StopThreshold = -70;

    private SoundSource? audio_background;
    private ClipBank AudioArray_background;
    private float background_volume_set = FirstLevel;

    public MixerLevel Level { get; } = new("Background", FirstLevel);
    public bool Requested { get; set; }
    public int Position { get; private set; }

    public void SetUp(SoundSource source, ClipBank bank) => (audio_background, AudioArray_background) = (source, bank);

    /// <summary>Starts a clip from its beginning, at the level that stands, which then moves to the target.</summary>
    public void Choose(int position, float target)
    {
        (Requested, Position, background_volume_set) = (true, position, target);
        if (audio_background is null) return;
        audio_background.Loop = true;
        audio_background.Play(AudioArray_background[position]);
    }

    public void Fade(float rise, float fall)
    {
        if (Requested)
        {
            Level.Rise(rise, background_volume_set);
            Level.Fall(fall, background_volume_set + Leeway);
            return;
        }
        Level.Fall(fall);
        if (Level.Decibels < StopThreshold) audio_background?.Stop();
    }
}
