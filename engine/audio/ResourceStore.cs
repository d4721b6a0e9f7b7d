using System.Collections.Concurrent;
using System.Text;

namespace Mosswick.Engine;

/// <summary>Clips by folder path: the user's recordings where a folder has any, and otherwise the built-in library.</summary>
public sealed class ResourceStore
{
    private const int NumberWidth = 20;

    private readonly string? clipsDirectory;
    private readonly IClipLibrary builtIn;
    private readonly Log log;
    private readonly Dictionary<string, IReadOnlyList<SoundClip>> folders = [];
    private readonly ConcurrentQueue<string> failures = [];
    private readonly Backlog work = new();
    private readonly RecordingReader recordings;

    public ResourceStore(string? clipsDirectory, IClipLibrary builtIn, Log log)
    {
        (this.clipsDirectory, this.builtIn, this.log) = (clipsDirectory, builtIn, log);
        recordings = new RecordingReader(failures, work);
    }

    /// <summary>
    /// Turn this on where frames run in real time, so that loading never stalls one: the frame thread then only lists a
    /// folder, and opens none of its files. While it is off, clips are decoded or composed as they load, and the same run
    /// gives the same sound.
    /// </summary>
    public bool WorksInBackground
    {
        get => work.InBackground;
        set => work.InBackground = recordings.InBackground = value;
    }

    /// <summary>How much memory the decoded sound of all the user's recordings may take together: a gigabyte.</summary>
    public long RecordingBudget
    {
        get => recordings.Budget;
        init => recordings.Budget = value;
    }

    /// <summary>Done once every clip loaded so far is decoded or composed, which in real time a silent lead-in allows for.</summary>
    public Task Settled => work.Done;

    /// <summary>The clips directly in a folder. Loading it again returns the same list at no cost.</summary>
    public IReadOnlyList<SoundClip> Load(string folder)
    {
        if (folders.TryGetValue(folder, out var clips)) return clips;

        var paths = RecordingsIn(folder);
        clips = folders[folder] = paths.Length > 0 ? recordings.Open(folder, paths) : OpenBuiltIn(folder);
        if (clips.Count == 0) log.Missing("clip folder", folder);
        ReportFailures();
        return clips;
    }

    /// <summary>Brings the readers' complaints over to the log, which belongs to the frame thread.</summary>
    internal void ReportFailures()
    {
        while (!failures.IsEmpty && failures.TryDequeue(out var failure)) log.Warn(failure);
    }

    private string[] RecordingsIn(string folder)
    {
        if (clipsDirectory is null) return [];
        var directory = Path.Combine(clipsDirectory, folder);
        if (!Directory.Exists(directory)) return [];

        // Whatever bears a recording's name takes a recording's place, so that a folder or a link to one is named too.
        return [.. Directory.EnumerateFileSystemEntries(directory, "*", new EnumerationOptions())
            .Where(SoundFile.IsSupported)
            .OrderBy(NaturalKey, StringComparer.OrdinalIgnoreCase)
            .ThenBy(path => path, StringComparer.Ordinal)];
    }

    /// <summary>The file's name with its numbers padded, so that 2 sorts before 10.</summary>
    private static string NaturalKey(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path.AsSpan());
        var key = new StringBuilder(name.Length + NumberWidth);
        for (var start = 0; start < name.Length;)
        {
            var end = start + 1;
            var isNumber = char.IsAsciiDigit(name[start]);
            while (end < name.Length && char.IsAsciiDigit(name[end]) == isNumber) end++;
            if (isNumber) key.Append('0', Math.Max(NumberWidth - (end - start), 0));
            key.Append(name[start..end]);
            start = end;
        }
        return key.ToString();
    }

    private IReadOnlyList<SoundClip> OpenBuiltIn(string folder)
    {
        var clips = builtIn.Load(folder);
        foreach (var clip in clips) work.Add(clip.Prepare);
        return clips;
    }
}
