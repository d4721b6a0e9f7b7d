namespace Mosswick.Engine;

/// <summary>Clips by folder path: what the resource store falls back on where there are no recordings.</summary>
public interface IClipLibrary
{
    /// <summary>The clips directly in a folder, in the same order on every run; none for an unknown folder.</summary>
    IReadOnlyList<SoundClip> Load(string folder);
}
