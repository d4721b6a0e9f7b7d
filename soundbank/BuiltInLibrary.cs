namespace Mosswick.Soundbank;

/// <summary>The clips that come with the program: scores that are synthesised while they play.</summary>
public sealed class BuiltInLibrary : IClipLibrary
{
    public IReadOnlyList<SoundClip> Load(string folder) => [];
}
