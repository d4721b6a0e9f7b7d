namespace Mosswick.Music;

/// <summary>The clips of one folder. Before it is loaded it is empty.</summary>
public readonly struct ClipBank(string folder, IReadOnlyList<SoundClip> clips, World world)
{
    public int Count => clips?.Count ?? 0;

    /// <summary>The clip at a position; null, and one warning, if the folder is too short.</summary>
    public SoundClip? this[int index]
    {
        get
        {
            if (index >= 0 && index < Count) return clips[index];

            // The resource store has already spoken of a folder with nothing in it.
            if (Count > 0) world.Log.Missing("clip", folder, index);
            return null;
        }
    }

    /// <summary>A random position in the bank.</summary>
    public int DrawIndex() => world?.Random.Below(Count) ?? 0;

    public SoundClip? Draw() => this[DrawIndex()];

    /// <summary>One of the first clips at random, for players that assume a count.</summary>
    public SoundClip? DrawBelow(int count) => this[world?.Random.Below(count) ?? 0];
}
