namespace Mosswick.Music;

/// <summary>Where the clips of a music pack's nine stems lie.</summary>
public sealed class Pack
{
    private readonly string[] folders;

    private Pack(IEnumerable<string> folders) => this.folders = [.. folders];

    public string this[Stem stem] => folders[(int)stem];

    /// <summary>A pack with a folder for each stem under one root: "electro_140/main_synth" and so on.</summary>
    public static Pack At(string root) => new(StemMix.Stems.Select(stem => $"{root}/{stem.ToString().ToLowerInvariant()}"));

    /// <summary>This pack with one stem borrowed from elsewhere.</summary>
    public Pack WithFolder(Stem borrowed, string folder) =>
        new(StemMix.Stems.Select(stem => stem == borrowed ? folder : this[stem]));
}
