namespace Mosswick.Engine;

/// <summary>
/// A piece of sound: a recording, or a score that is synthesised as it plays. A clip holds no playback state, so any
/// number of voices, in any number of worlds, can sound it at once.
/// </summary>
public abstract class SoundClip(string folder, int index)
{
    public const int SampleRate = 48_000;

    /// <summary>The most sample frames that one call of <see cref="Render"/> is asked for.</summary>
    public const int MaxBlock = 256;

    public string Folder => folder;
    public int Index => index;

    /// <summary>The length in sample frames, after which a loop comes round. It need not be whole.</summary>
    public abstract double Frames { get; }

    /// <summary>How many frames the clip rings on beyond its length when it does not loop.</summary>
    public virtual double TailFrames => 0;

    /// <summary>The length in seconds, without the tail.</summary>
    public double Length => Frames / SampleRate;

    /// <summary>Does whatever slow work must come before the clip can sound, once, on any thread but the audio thread.</summary>
    public virtual void Prepare() { }

    /// <summary>Overwrites one block with the clip's sound. It runs on the audio thread: no locks, no allocation.</summary>
    public abstract void Render(in Playhead head, Span<float> left, Span<float> right);
}
