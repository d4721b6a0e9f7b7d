namespace Mosswick.Engine;

/// <summary>Plays one main sound and any number of one-shots. Volume, pitch and group reach all of them.</summary>
public sealed class SoundSource
{
    private const float MaxPitch = 4;
    private const float MaxOneShotGain = 10;

    private readonly AudioSystem audio;
    private Playback? main;

    internal SoundSource(AudioSystem audio) => this.audio = audio;

    /// <summary>What the next start plays. Changing it never cuts what sounds.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the main sound comes round at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>Linear gain, from 0 to 1.</summary>
    public float Volume { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : field; } = 1;

    /// <summary>The playback rate, which changes speed and pitch together.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0, MaxPitch) : field; } = 1;

    /// <summary>Where the sound goes; without a group, to the output, through the scene's room if it has one.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>The room that the sound rings in: its group's, or without a group the scene's; null if it sounds dry.</summary>
    public Room? Room => (Group ?? audio.Surroundings)?.Room;

    /// <summary>True from a start until the main sound is stopped or its length has passed; its tail may ring on.</summary>
    public bool IsPlaying => main is not null;

    internal Bus? Bus => (Group ?? audio.Surroundings)?.Bus;

    /// <summary>Replaces the main sound with <see cref="Clip"/> from its beginning.</summary>
    public void Play() => StartMain(StartKind.Play, audio.Time);

    /// <summary>Like <see cref="Play"/>, at a time of the audio clock. A time already reached starts at once.</summary>
    public void PlayAt(double time) => StartMain(StartKind.Scheduled, double.IsFinite(time) ? time : audio.Time);

    /// <summary>Plays a clip once, on top of whatever sounds.</summary>
    public void PlayOneShot(SoundClip? clip, float gain = 1)
    {
        if (clip is null) return;
        Start(clip, StartKind.OneShot, float.IsFinite(gain) ? Math.Clamp(gain, 0, MaxOneShotGain) : 1, audio.Time);
    }

    /// <summary>Ends the main sound and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in audio.Playbacks.Active)
        {
            if (playback.Source != this) continue;
            if (playback.StartTime <= audio.Time) audio.Observer?.Stopped(this, playback.Clip);
            playback.Stop();
        }
    }

    internal void NoteEnd(Playback playback)
    {
        if (main == playback) main = null;
    }

    private void StartMain(StartKind how, double time)
    {
        main?.Stop();
        if (Clip is not null) main = Start(Clip, how, 1, time);
    }

    private Playback Start(SoundClip clip, StartKind how, float gain, double time)
    {
        clip.Prepare();
        var playback = audio.Playbacks.Take();
        playback.Start(this, clip, how, gain, time);
        audio.Observer?.Started(this, clip, how, gain);
        return playback;
    }
}
