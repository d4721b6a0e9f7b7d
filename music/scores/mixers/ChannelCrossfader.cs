namespace Mosswick.Music;

/// <summary>Three channels that loop in step from the start, and of which only the levels move. A stop is final.</summary>
public abstract class ChannelCrossfader(string[] folders, string[] groups) : MusicPlayer
{
    private const float StopThreshold = -79;

    public bool channel_1, channel_2, channel_3, stop;
    public float fadein_speed = 30, fadeout_speed = 10;

    private protected readonly MixerLevel[] levels = [.. groups.Select(group => new MixerLevel(group, MixerLevel.Silent))];

    private SoundSource[] sources = [];

    public void StopMusic() => stop = true;

    public void SetVolumes()
    {
        Push(levels);
        Fade(levels[0], channel_1);
        Fade(levels[1], channel_2);
        Fade(levels[2], channel_3);
    }

    protected override void BeforeFirstFrame()
    {
        sources = [.. groups.Select(AddSource)];
        foreach (var (source, folder) in sources.Zip(folders)) source.PlayLooping(LoadBank(folder)[0]);
    }

    protected override void OnFrame()
    {
        SetVolumes();
        if (stop) StopAllMusic();
    }

    private protected virtual bool MayFall(MixerLevel level) => true;

    private void Fade(MixerLevel level, bool requested)
    {
        if (requested) level.Rise(fadein_speed * Time.Delta);
        else if (MayFall(level)) level.Fall(fadeout_speed * Time.Delta);
    }

    private void StopAllMusic()
    {
        channel_1 = channel_2 = channel_3 = false;
        for (var channel = 0; channel < sources.Length; channel++)
        {
            if (levels[channel].Decibels < StopThreshold) sources[channel].Stop();
        }
    }
}

/// <summary>Each channel follows its own flag, which the scene sets.</summary>
public sealed class audio_script() : ChannelCrossfader(["1", "2", "3"], ["channel_1", "channel_2", "channel_3"])
{
    public MixerAsset? audio_mixer;

    protected override MixerAsset? Mixer => audio_mixer;
}

/// <summary>One channel at a time. The one that leaves holds its level until another can be heard.</summary>
public sealed class horror_audio_script() : ChannelCrossfader(["1a", "2a", "3a"], ["channel1", "channel2", "channel3"])
{
    private const float Gate = -30;

    public MixerAsset? audio_mixer3;

    protected override MixerAsset? Mixer => audio_mixer3;

    public void PlaySunAndMoon() => (channel_1, channel_2, channel_3) = (true, false, false);

    public void PlaySun() => (channel_1, channel_2, channel_3) = (false, true, false);

    public void PlayMoon() => (channel_1, channel_2, channel_3) = (false, false, true);

    /// <summary>Unlike in a <see cref="LevelCrossfade"/>, any other channel opens the gate, selected or not.</summary>
    private protected override bool MayFall(MixerLevel level)
    {
        foreach (var other in levels)
        {
            if (other != level && other.Decibels > Gate) return true;
        }
        return !(channel_1 || channel_2 || channel_3);
    }
}
