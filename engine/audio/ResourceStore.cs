using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Mosswick.Engine;

/// <summary>Clips by folder path: the user's recordings where a folder has any, and otherwise the built-in library.</summary>
public sealed class ResourceStore(string? clipsDirectory, IClipLibrary builtIn, Log log)
{
    private const int NumberWidth = 20;

    private readonly Dictionary<string, IReadOnlyList<SoundClip>> folders = [];
    private readonly ConcurrentQueue<string> failures = [];
    private Task backlog = Task.CompletedTask;

    /// <summary>
    /// Turn this on where frames run in real time, so that loading never stalls one. While it is off, clips are decoded or
    /// composed as they load, and the same run gives the same sound.
    /// </summary>
    public bool WorksInBackground { get; set; }

    /// <summary>Done once every clip loaded so far is decoded or composed, which in real time a silent lead-in allows for.</summary>
    public Task Settled => backlog;

    /// <summary>The clips directly in a folder. Loading it again returns the same list at no cost.</summary>
    public IReadOnlyList<SoundClip> Load(string folder)
    {
        if (folders.TryGetValue(folder, out var clips)) return clips;

        var paths = RecordingsIn(folder);
        clips = folders[folder] = paths.Length > 0 ? Open(folder, paths) : OpenBuiltIn(folder);
        if (clips.Count == 0) log.Missing("clip folder", folder);
        ReportFailures();
        return clips;
    }

    /// <summary>Brings the decoder's complaints over to the log, which belongs to the frame thread.</summary>
    internal void ReportFailures()
    {
        while (!failures.IsEmpty && failures.TryDequeue(out var failure)) log.Warn(failure);
    }

    private string[] RecordingsIn(string folder)
    {
        if (clipsDirectory is null) return [];
        var directory = Path.Combine(clipsDirectory, folder);
        if (!Directory.Exists(directory)) return [];

        return [.. Directory.EnumerateFiles(directory, "*", new EnumerationOptions())
            .Where(SoundFile.IsSupported)
            .OrderBy(NaturalKey, StringComparer.OrdinalIgnoreCase)
            .ThenBy(path => path, StringComparer.Ordinal)];
    }

    /// <summary>The file's name with its numbers padded, so that 2 sorts before 10.</summary>
    private static string NaturalKey(string path) =>
        Regex.Replace(Path.GetFileNameWithoutExtension(path), "[0-9]+", number => number.Value.PadLeft(NumberWidth, '0'));

    private Recording[] Open(string folder, string[] paths)
    {
        var recordings = new Recording[paths.Length];
        foreach (var (index, path) in paths.Index())
        {
            var recording = recordings[index] = new Recording(folder, index, SoundFile.PeekFrames(path));
            Work(() => Decode(recording, path));
        }
        return recordings;
    }

    private IReadOnlyList<SoundClip> OpenBuiltIn(string folder)
    {
        var clips = builtIn.Load(folder);
        foreach (var clip in clips) Work(clip.Prepare);
        return clips;
    }

    private void Work(Action job)
    {
        if (WorksInBackground) backlog = backlog.ContinueWith(_ => job(), TaskScheduler.Default);
        else job();
    }

    private void Decode(Recording recording, string path)
    {
        try
        {
            recording.Fill(SoundFile.Decode(path));
        }
        catch (Exception error)
        {
            // The decoders throw all manner of things at a damaged file.
            failures.Enqueue($"Cannot play \"{path}\": {error.Message}");
        }
    }
}
