using System.Reflection;

namespace Mosswick.Soundbank;

/// <summary>A piece of the built-in library. Its constructor names its folders; the library finds the class by itself.</summary>
internal abstract class Piece(double bpm)
{
    private readonly List<ClipFolder> folders = [];

    public IReadOnlyList<ClipFolder> Folders => folders;

    /// <summary>Where the players of every folder sit; without it, each instrument takes its own seat.</summary>
    protected Seating? Seats { get; init; }

    /// <summary>What the paths of a piece's folders begin with.</summary>
    public static string PrefixOf(Type piece) => piece.GetCustomAttribute<RootAttribute>() is { } root ? root.Path + "/" : "";

    /// <summary>Adds a folder of equally long clips.</summary>
    protected void Folder(string path, double measures, int clips, Func<int, Score> compose, double? tempo = null) =>
        Folder(path, [.. Enumerable.Repeat(measures, clips)], compose, tempo);

    /// <summary>Adds a folder with one clip for each length.</summary>
    protected void Folder(string path, double[] measures, Func<int, Score> compose, double? tempo = null) =>
        folders.Add(new ClipFolder(PrefixOf(GetType()) + path, tempo ?? bpm, measures, i => Seated(compose(i))));

    private Score Seated(Score score) => Seats is null ? score : Seats.Seat(score);
}

/// <summary>The folder that holds all of a piece's folders. It lets the library leave every other piece untouched.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class RootAttribute(string path) : Attribute
{
    public string Path => path;
}
