namespace Mosswick.Engine;

public enum StartKind { Play, Scheduled, OneShot }

/// <summary>Is told, on the frame thread and at the moment of the call, what a world asks of its audio.</summary>
public interface IAudioObserver
{
    /// <summary>A clip was started. The gain is a one-shot's own, and otherwise 1.</summary>
    void Started(SoundSource source, SoundClip clip, StartKind how, float gain);

    /// <summary><see cref="SoundSource.Stop"/> ended a clip that was sounding.</summary>
    void Stopped(SoundSource source, SoundClip clip);

    /// <summary>An exposed parameter was set for the first time, or to a new value.</summary>
    void ParameterChanged(string name, float value);
}
