/*
 * Mixes two looping moods by level alone. BeforeFirstFrame starts both clips, the click methods
 * set flags, and OnFrame turns the flags into fades through SetVolumes. No source is stopped or
 * restarted here, so a mood that fades back in is heard from wherever its loop has got to.
 */
namespace Mosswick.Music;

/// <summary>Two moods that loop in step from the start. Each fades in and out by itself, so both may sound at once.</summary>
public abstract class IndependentMoodMixer : MusicPlayer
{
    private const float fadein_speed = 60;
    private const float fadeout_speed = 15;

    public MixerAsset? main_mixer;
    public bool mood1, mood2;

    private readonly MixerLevel audio_mood1_vol = new("Mood1", MixerLevel.Silent);
    private readonly MixerLevel audio_mood2_vol = new("Mood2", MixerLevel.Silent);

    protected override MixerAsset? Mixer => main_mixer;

    public void Enable_Mood1_onClick() => mood1 = true;

    public void Enable_Mood2_onClick() => mood2 = true;

    public void Disable_Mood1_onClick() => mood1 = false;

    public void Disable_Mood2_onClick() => mood2 = false;

    public void SetVolumes()
    {
        // The push comes before the fades, so the first frame sends the silent starting levels.
        Push(audio_mood1_vol, audio_mood2_vol);
        Fade(audio_mood1_vol, mood1);
        Fade(audio_mood2_vol, mood2);
    }

    protected override void BeforeFirstFrame()
    {
        AddSource(audio_mood1_vol.Group).PlayLooping(LoadBank("mood1")[0]);
        AddSource(audio_mood2_vol.Group).PlayLooping(LoadBank("mood2")[0]);
    }

    protected override void OnFrame() => SetVolumes();

    /// <summary>
    /// The rise is four times as fast as the fall, 60 against 15.
    /// </summary>
    private void Fade(MixerLevel level, bool requested)
    {
        if (requested) level.Rise(fadein_speed * Time.Delta);
        else level.Fall(fadeout_speed * Time.Delta);
    }
}

public sealed class Main : IndependentMoodMixer;
public sealed class Main1a : IndependentMoodMixer;
