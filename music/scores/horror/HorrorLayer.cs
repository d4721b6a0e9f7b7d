namespace Mosswick.Music;

/// <summary>One looping layer of the horror music: its folder, its source, its level and whether it is asked for.</summary>
/// <param name="volume">The source's linear volume once the loops have started.</param>
internal sealed class HorrorLayer(string folder, string group, float volume = 1)
{
    public const int AnyPatch = -1;

    /// <summary>Below this level a fading layer counts as having stopped.</summary>
    public const float StopThreshold = -50;

    public string Folder => folder;
    public float Volume => volume;
    public MixerLevel Level { get; } = new(group, MixerLevel.Silent);
    public SoundSource Source { get; set; } = null!;
    public ClipBank Bank { get; set; }

    public bool Requested { get; set; }

    /// <summary>The position of the clip to play, or <see cref="AnyPatch"/> to draw one at every start.</summary>
    public int Patch { get; set; }

    public bool IsSilent => Level.Decibels <= MixerLevel.Silent;
    public bool IsQuiet => Level.Decibels < StopThreshold;

    /// <summary>Gives the source the clip of its next start, and tells its position.</summary>
    public int ChooseClip()
    {
        var index = Patch == AnyPatch ? Bank.DrawIndex() : Patch;
        Source.Clip = Bank[index];
        return index;
    }
}
