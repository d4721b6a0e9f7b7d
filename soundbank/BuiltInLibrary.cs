using System.Collections.Concurrent;

namespace Mosswick.Soundbank;

/// <summary>The clips that come with the program: scores that are synthesised while they play.</summary>
public sealed class BuiltInLibrary : IClipLibrary
{
    // The longest roots come first, so that the pieces without one are opened only when no other has the folder.
    private readonly (string Prefix, Lazy<Piece> Piece)[] pieces =
    [
        .. from type in typeof(Piece).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Piece)) && !type.IsAbstract
           let prefix = Piece.PrefixOf(type)
           orderby prefix.Length descending
           select (prefix, new Lazy<Piece>(() => (Piece)Activator.CreateInstance(type)!)),
    ];

    private readonly ConcurrentDictionary<string, SoundClip[]> loaded = new();

    /// <summary>Every folder, in order of its path.</summary>
    public IEnumerable<ClipFolder> Folders =>
        pieces.SelectMany(entry => entry.Piece.Value.Folders).OrderBy(folder => folder.Path, StringComparer.Ordinal);

    public IReadOnlyList<SoundClip> Load(string folder) => loaded.GetOrAdd(folder, path => Find(path)?.Load() ?? []);

    public ClipFolder? Find(string path) => pieces
        .Where(entry => path.StartsWith(entry.Prefix, StringComparison.Ordinal))
        .SelectMany(entry => entry.Piece.Value.Folders)
        .FirstOrDefault(folder => folder.Path == path);
}
