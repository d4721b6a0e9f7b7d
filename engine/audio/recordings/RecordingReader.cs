using System.Collections.Concurrent;

namespace Mosswick.Engine;

/// <summary>
/// Reads a user's recordings: every header first, so that their lengths are soon known, and then their sound. A
/// recording that cannot be played, one that lasts longer than ten minutes, and one for which the memory kept for
/// recordings has no room left, each warn once and stay silent in their places.
/// </summary>
internal sealed class RecordingReader(ConcurrentQueue<string> failures, Backlog sounds)
{
    public const long DefaultBudget = 1L << 30;

    private const double LongestSeconds = 10 * 60;

    private readonly Backlog headers = new();
    private readonly Lock gate = new();
    private long taken;

    /// <summary>How much memory the decoded sound of all recordings may take together.</summary>
    public long Budget { get; set; } = DefaultBudget;

    /// <summary>Whether headers are read on a pool thread, ahead of the sounds that the given backlog decodes.</summary>
    public bool InBackground
    {
        get => headers.InBackground;
        set => headers.InBackground = value;
    }

    /// <summary>The clips of a folder's files, in order: read later, or at once while work is not in the background.</summary>
    public Recording[] Open(string folder, IReadOnlyList<string> paths)
    {
        var recordings = new Recording[paths.Count];
        for (var index = 0; index < paths.Count; index++)
            recordings[index] = new Recording(folder, index, Recording.UnknownLength);
        headers.Add(() =>
        {
            for (var index = 0; index < paths.Count; index++) ReadHeader(recordings[index], paths[index]);
        });
        return recordings;
    }

    private void ReadHeader(Recording recording, string path)
    {
        try
        {
            var header = SoundFile.ReadHeader(path);
            if (header.Seconds > LongestSeconds) throw new InvalidDataException("it lasts longer than ten minutes");
            Take(header.DecodedBytes);
            recording.Expect(header.OutputFrames);
            sounds.Add(() => Decode(recording, path, header));
        }
        catch (Exception error)
        {
            // The readers throw all manner of things at a damaged file.
            Refuse(recording, path, error.Message);
        }
    }

    private void Decode(Recording recording, string path, SoundHeader header)
    {
        try
        {
            recording.Fill(SoundFile.Decode(path, header));
        }
        catch (Exception error)
        {
            Refuse(recording, path, error.Message);
        }
    }

    /// <summary>Sets memory aside for a recording, in the order that recordings load, so that every run decides alike.</summary>
    private void Take(long bytes)
    {
        lock (gate)
        {
            if (bytes > Budget)
                throw new InvalidDataException(
                    $"its sound would take {Size(bytes)} of memory, more than the {Size(Budget)} kept for all recordings");
            if (taken + bytes > Budget)
                throw new InvalidDataException($"the recordings before it fill the {Size(Budget)} of memory kept for recordings");
            taken += bytes;
        }
    }

    private void Refuse(Recording recording, string path, string reason)
    {
        recording.Expect(0);
        failures.Enqueue($"Cannot play \"{path}\": {reason}");
    }

    private static string Size(long bytes) => bytes switch
    {
        >= 1L << 30 => $"{bytes / (double)(1L << 30):0.#} GB",
        >= 1L << 20 => $"{bytes / (double)(1L << 20):0.#} MB",
        _ => $"{bytes / 1024.0:0.#} KB",
    };
}
