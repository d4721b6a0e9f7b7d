namespace Mosswick.Music;

/// <summary>Gives a source a clip and starts it. A clip that is missing skips the start and cuts nothing.</summary>
public static class SoundStarts
{
    public static void Play(this SoundSource source, SoundClip? clip)
    {
        if (clip is null) return;
        source.Clip = clip;
        source.Play();
    }

    public static void PlayLooping(this SoundSource source, SoundClip? clip)
    {
        source.Loop = true;
        source.Play(clip);
    }

    public static void PlayAt(this SoundSource source, double time, SoundClip? clip)
    {
        if (clip is null) return;
        source.Clip = clip;
        source.PlayAt(time);
    }
}
