namespace Mosswick.Engine;

/// <summary>
/// A world's audio as the frame thread sees it. What a frame does between <see cref="BeginFrame"/> and
/// <see cref="EndFrame"/> reaches the mixer as one batch, so all its starts fall on the same sample.
/// </summary>
public sealed class AudioSystem(ResourceStore clips, Log log)
{
    private readonly List<MixerAsset> mixers = [];

    /// <summary>The audio clock in seconds. It holds still through a frame.</summary>
    public double Time { get; private set; }

    public ResourceStore Clips => clips;

    /// <summary>The audio thread's side: the device, or whoever stands in for it, pulls the sound from here.</summary>
    public Mixer Output { get; } = new();

    public IAudioObserver? Observer { get; set; }

    /// <summary>How many sounds have been started and have not yet ended.</summary>
    public int VoiceCount => Playbacks.Active.Length;

    internal Log Log => log;
    internal MixerGroup? Surroundings { get; private set; }
    internal PlaybackPool Playbacks => field ??= new PlaybackPool(Output.Commands);

    /// <summary>Adds a source. Its sounds end with the scene.</summary>
    public SoundSource AddSource() => new(this);

    /// <summary>Adds a mixer asset that lasts until the scene ends: <c>AddMixer("rock", ["Soft", "Forte"])</c>.</summary>
    public MixerAsset AddMixer(string name, IEnumerable<GroupSetup> groups, Room? room = null)
    {
        var mixer = new MixerAsset(this, name, groups, room);
        mixers.Add(mixer);
        Output.Commands.Add(new Command(CommandKind.OpenSubmix) { Submix = mixer.Submix });
        return mixer;
    }

    /// <summary>
    /// Sets the level, in decibels, at which everything in the scene sounds, so that one scene is as loud as the next and
    /// nobody reaches for the volume between them. It lasts until the scene ends.
    /// </summary>
    public void SetLevel(float decibels)
    {
        var gain = float.IsFinite(decibels) ? MathF.Pow(10, decibels / 20) : 1;
        Output.Commands.Add(new Command(CommandKind.SetLevel) { Value = gain });
    }

    /// <summary>Lets the sources that have no group sound in a room, until the scene ends.</summary>
    public void AddRoom(Room room) => Surroundings = AddMixer(nameof(Room), [nameof(Room)], room).FindGroup(nameof(Room));

    public void BeginFrame()
    {
        Time = (double)Output.Clock / SoundClip.SampleRate;
        Playbacks.Collect();
        clips.ReportFailures();
    }

    public void EndFrame()
    {
        Playbacks.SendChanges();
        Output.Commands.Publish();
    }

    /// <summary>Fades out everything that sounds, reverb included, and lets go of the scene's sources and mixers.</summary>
    public void EndScene()
    {
        foreach (var playback in Playbacks.Active) playback.Stop();
        foreach (var mixer in mixers) Output.Commands.Add(new Command(CommandKind.CloseSubmix) { Submix = mixer.Submix });
        mixers.Clear();
        Surroundings = null;
        SetLevel(0);
    }
}
