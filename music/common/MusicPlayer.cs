namespace Mosswick.Music;

/// <summary>
/// What all players stand on: the sources that they add, the folders that they load and the mixer that they drive.
/// Whatever of these is missing is skipped with one warning, so a player need not check.
/// </summary>
public abstract class MusicPlayer : Component
{
    private readonly List<SoundSource> sources = [];

    /// <summary>The mixer asset that the scene has given the player, for those that use one.</summary>
    protected virtual MixerAsset? Mixer => null;

    /// <summary>Adds a source that plays into a group of the mixer or, without a group, straight to the output.</summary>
    protected SoundSource AddSource(string? group = null)
    {
        var source = Audio.AddSource();
        if (group is not null) source.Group = RequireMixer()?.FindGroup(group);
        sources.Add(source);
        return source;
    }

    protected VoicePair AddVoicePair(string? group = null) => new(AddSource(group), AddSource(group));

    /// <summary>Routes a pair added earlier into a group of the mixer.</summary>
    protected void Route(VoicePair pair, string group) => pair.A.Group = pair.B.Group = RequireMixer()?.FindGroup(group);

    /// <summary>Routes a source added earlier into a group of the mixer.</summary>
    protected void Route(SoundSource source, string group) => source.Group = RequireMixer()?.FindGroup(group);

    /// <summary>Loading a folder again costs nothing and allocates nothing.</summary>
    protected ClipBank LoadBank(string folder) => new(folder, Audio.Clips.Load(folder), World);

    protected void Push(string parameter, float value) => RequireMixer()?.Set(parameter, value);

    /// <summary>Sends levels to the mixer as they stand, in order.</summary>
    protected void Push(params ReadOnlySpan<MixerLevel> levels)
    {
        foreach (var level in levels) Push(level.Group, level.Decibels);
    }

    protected void SetPitchOfAllSources(float pitch)
    {
        foreach (var source in sources) source.Pitch = pitch;
    }

    /// <summary>Sets the linear volume, which each source limits to 0..1.</summary>
    protected void SetVolumeOfAllSources(float volume)
    {
        foreach (var source in sources) source.Volume = volume;
    }

    private MixerAsset? RequireMixer()
    {
        if (Mixer is null) Log.Missing("mixer asset of", GetType().Name);
        return Mixer;
    }
}
