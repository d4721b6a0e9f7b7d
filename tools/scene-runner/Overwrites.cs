using Mosswick.Desktop;

namespace Mosswick.Runner;

/// <summary>
/// Refuses, before anything is written, an output that names a file the run reads: writing it would wipe a script or the
/// stored progress. Two spellings of one file, relative or absolute or through a link, are the same.
/// </summary>
public static class Overwrites
{
    private static readonly StringComparison PathCase =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>Each input and output as what names it (an option, a script line) and its path, if given.</summary>
    public static void Refuse(IEnumerable<(string Name, string? Path)> inputs, IEnumerable<(string Name, string? Path)> outputs)
    {
        var read = inputs.Where(input => input.Path is not null).ToList();
        foreach (var (name, path) in outputs.Where(output => output.Path is not null))
        {
            var written = Resolved(name, path!);
            var (inputName, inputPath) = read.Find(input =>
                input.Name != name && string.Equals(Resolved(input.Name, input.Path!), written, PathCase));
            if (inputPath is not null)
                throw new UsageException($"{name} {path} would write over {inputName} {inputPath}");
        }
    }

    private static string Resolved(string name, string path)
    {
        try
        {
            return Resolved(Path.GetFullPath(path));
        }
        catch (ArgumentException)
        {
            throw new UsageException($"{name} {path} is no path that a file can have");
        }
    }

    /// <summary>The full path with each link along it followed.</summary>
    private static string Resolved(string full)
    {
        if (Path.GetDirectoryName(full) is not { } folder) return full;

        var inResolvedFolder = Path.Combine(Resolved(folder), Path.GetFileName(full));
        try
        {
            return new FileInfo(inResolvedFolder).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? inResolvedFolder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A loop of links, or a folder that may not be looked into: nothing there can be read either.
            return inResolvedFolder;
        }
    }
}
