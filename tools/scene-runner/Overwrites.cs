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
        var read = inputs.Where(input => input.Path is not null).Select(input => (input.Name, input.Path, Full: Resolved(input.Path!)))
            .ToList();
        foreach (var (name, path) in outputs)
        {
            if (path is null) continue;
            var full = Resolved(path);
            foreach (var input in read.Where(input => input.Name != name && string.Equals(input.Full, full, PathCase)))
            {
                throw new UsageException(
                    $"{name} {Printable.Of(path)} would write over {input.Name} {Printable.Of(input.Path!)}");
            }
        }
    }

    /// <summary>The full path with each link along it followed.</summary>
    private static string Resolved(string path)
    {
        var full = Path.GetFullPath(path);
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
