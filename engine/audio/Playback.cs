namespace Mosswick.Engine;

/// <summary>The frame thread's handle on one voice: it remembers who started it, and sends it its commands.</summary>
internal sealed class Playback(CommandQueue commands)
{
    private readonly Voice voice = new();
    private VoiceSettings sent;
    private float gain;
    private bool isOneShot;

    /// <summary>Null once the sound has been stopped or has died away.</summary>
    public SoundSource? Source { get; private set; }

    public SoundClip Clip { get; private set; } = null!;
    public double StartTime { get; private set; }

    public void Start(SoundSource source, SoundClip clip, StartKind how, float gain, double time)
    {
        (Source, Clip, StartTime) = (source, clip, time);
        (this.gain, isOneShot) = (gain, how == StartKind.OneShot);
        sent = SettingsOf(source);
        voice.Stage = VoiceStage.Playing;
        var startFrame = (long)Math.Round(time * SoundClip.SampleRate);
        commands.Add(new Command(CommandKind.StartVoice) { Voice = voice, Clip = clip, Settings = sent, Frame = startFrame });
    }

    public void Stop()
    {
        if (Source is null) return;
        Source.NoteEnd(this);
        Source = null;
        commands.Add(new Command(CommandKind.StopVoice) { Voice = voice });
    }

    /// <summary>Passes on what has changed on the source since the last frame.</summary>
    public void SendChanges()
    {
        if (Source is null) return;
        var settings = SettingsOf(Source);
        if (settings == sent) return;
        sent = settings;
        commands.Add(new Command(CommandKind.ChangeVoice) { Voice = voice, Settings = settings });
    }

    /// <summary>Catches up with the voice, and tells whether the mixer has done with it.</summary>
    public bool PollFinished()
    {
        var stage = voice.Stage;
        if (stage != VoiceStage.Playing) Source?.NoteEnd(this);
        if (stage == VoiceStage.Finished) Source = null;
        return stage == VoiceStage.Finished;
    }

    private VoiceSettings SettingsOf(SoundSource source) =>
        new(source.Volume * gain, source.Pitch, source.Loop && !isOneShot, source.Bus);
}
