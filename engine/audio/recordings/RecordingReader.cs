using System.Collections.Concurrent;

namespace Mosswick.Engine;

/// <summary>
/// Reads a user's recordings: every header first, so that their lengths are soon known, and then their sound. A
/// recording that cannot be played, one that lasts longer than ten minutes, and one for which the memory kept for
/// recordings has no room left, each warn once and stay silent in their places. The memory counts what each recording
/// holds once decoded, not what its header claims.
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
            if (header.IsExact)
            {
                if (header.Seconds > LongestSeconds) throw TooLong();
                if (header.DecodedBytes > Budget)
                    throw new InvalidDataException(
                        $"its sound would take {Size(header.DecodedBytes)} of memory, more than the {Size(Budget)} kept for all recordings");
            }
            recording.Expect(header.OutputFrames);
            sounds.Add(() => Decode(recording, path, header));
        }
        catch (Exception error)
        {
            // The readers throw all manner of things at a damaged file.
            Refuse(recording, path, error.Message);
        }
    }

    /// <summary>
    /// Decodes in the order that recordings load, one at a time, and reserves memory as it goes, so that every run decides
    /// alike which recordings the memory holds.
    /// </summary>
    private void Decode(Recording recording, string path, SoundHeader header)
    {
        var longest = (long)(LongestSeconds * header.SampleRate);
        var held = 0L;
        try
        {
            var sound = SoundFile.Decode(path, header, longest + 1, bytes => held += Take(bytes, held));
            if (sound.Left.Length > longest) throw TooLong();
            var holds = (long)sound.Left.Length * header.Channels * sizeof(float);
            Release(held - holds);
            held = holds;
            recording.Fill(sound);
        }
        catch (Exception error)
        {
            Release(held);
            Refuse(recording, path, error.Message);
        }
    }

    /// <summary>Sets memory aside for more of a recording that already holds <paramref name="held"/> bytes.</summary>
    private long Take(long bytes, long held)
    {
        lock (gate)
        {
            if (held + bytes > Budget)
                throw new InvalidDataException($"its sound would take more than the {Size(Budget)} of memory kept for all recordings");
            if (taken + bytes > Budget)
                throw new InvalidDataException($"the recordings before it fill the {Size(Budget)} of memory kept for recordings");
            taken += bytes;
            return bytes;
        }
    }

    private void Release(long bytes)
    {
        lock (gate) taken -= bytes;
    }

    private static InvalidDataException TooLong() => new("it lasts longer than ten minutes");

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
