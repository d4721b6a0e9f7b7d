using System.Buffers;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Mosswick.Engine;

/// <summary>
/// The settings' JSON file. It is replaced through a draft in one step, so that a kill at any moment leaves either the old
/// values or the new ones. Each process writes a draft of its own: two copies of the program saving at once must never put
/// each other's unfinished drafts in place.
/// </summary>
internal sealed class SettingsFile(string path)
{
    /// <summary>Far more than the handful of numbers a game stores.</summary>
    public const int Limit = 1 << 20;

    private const string DraftEnding = ".new";

    public string Path => path;

    public string Draft => $"{path}.{Environment.ProcessId}{DraftEnding}";

    public bool HasDraft => File.Exists(Draft);

    /// <summary>
    /// Where the values of <paramref name="given"/> are kept: there, or at the end of the link that stands there, so that
    /// a save keeps the link. A link that leads to nothing is an <see cref="InvalidDataException"/> in a user's words.
    /// </summary>
    public static string Follow(string given)
    {
        var entry = new FileInfo(given);
        if (entry.LinkTarget is null) return given;
        try
        {
            var target = entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
            return System.IO.Path.Exists(target) ? target : throw new InvalidDataException("it is a link that leads nowhere");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Most often a loop.
            throw new InvalidDataException("it is a link that cannot be followed to its end");
        }
    }

    /// <summary>
    /// Reads the values. What is wrong with the file is an <see cref="InvalidDataException"/> in a user's words.
    /// </summary>
    public void Read(IDictionary<string, double> values)
    {
        var text = Encoding.UTF8.GetString(UserFile.Read(path, Limit)).TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(text)) throw new InvalidDataException("it is empty");

        using var json = Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("it holds no named settings");
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            var key = NameOf(entry);
            if (entry.Value.ValueKind != JsonValueKind.Number) throw new InvalidDataException($"\"{key}\" is not a number");
            if (!entry.Value.TryGetDouble(out var value) || !float.IsFinite((float)value))
                throw new InvalidDataException($"\"{key}\" is too large a number");
            values[key] = value;
        }
    }

    /// <summary>
    /// Writes the values beside the file, all the way to the disk, for <see cref="Replace"/> to put in its place. Values
    /// that would make a file larger than a start reads are an <see cref="InvalidDataException"/>, and no draft is written.
    /// </summary>
    public void WriteDraft(IEnumerable<KeyValuePair<string, double>> values)
    {
        // Indented for a reader's eyes, unless only the compact form stays within what can be read back.
        var text = Serialize(values, indented: true);
        if (text.Length > Limit) text = Serialize(values, indented: false);
        if (text.Length > Limit)
            throw new InvalidDataException($"they would take more than {Limit >> 20} MB, which a start would refuse to read");

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        // Whatever stands under the draft's name is a draft of ours; a pipe left there would stall the write.
        File.Delete(Draft);
        // Unbuffered, so that a write that fails is not tried again when the file is closed.
        using var file = new FileStream(Draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            file.Write(text);
        }
        catch (ArgumentOutOfRangeException)
        {
            // How the runtime reports a write beyond the size limit of the process's files.
            throw new IOException("it would pass the system's limit on the size of a file");
        }
        file.Flush(flushToDisk: true);
    }

    public void Replace() => File.Move(Draft, path, overwrite: true);

    /// <summary>
    /// A draft whose run has ended was never put in place, so the file still holds what was last saved. The drafts of
    /// copies of the program that still run are theirs to finish.
    /// </summary>
    public void RemoveLeftDrafts()
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
            if (!Directory.Exists(folder)) return;
            foreach (var draft in Directory.EnumerateFiles(folder))
            {
                if (IsLeftDraft(System.IO.Path.GetFileName(draft))) File.Delete(draft);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be listed or removed is not ours to clear; writing a draft will meet it and say so.
        }
    }

    /// <summary>Moves the file out of the way beside those set aside before; the name it now has.</summary>
    public string SetAside()
    {
        var aside = path + ".bad";
        for (var n = 2; System.IO.Path.Exists(aside); n++) aside = $"{path}.bad{n}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>A draft of a run that has ended, or of one from before each process had a draft of its own.</summary>
    private bool IsLeftDraft(string name)
    {
        var file = System.IO.Path.GetFileName(path);
        if (name == file + DraftEnding) return true;
        if (name.Length <= file.Length + 1 + DraftEnding.Length || !name.StartsWith(file + ".", StringComparison.Ordinal)
            || !name.EndsWith(DraftEnding, StringComparison.Ordinal)) return false;

        var owner = name[(file.Length + 1)..^DraftEnding.Length];
        return owner.All(char.IsAsciiDigit) && int.TryParse(owner, out var id)
            && (id == Environment.ProcessId || !IsRunning(id));
    }

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static byte[] Serialize(IEnumerable<KeyValuePair<string, double>> values, bool indented)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = indented }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        return text.WrittenSpan.ToArray();
    }

    /// <summary>A name may escape half of a character pair: valid JSON, but no text.</summary>
    private static string NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            var raw = Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));
            throw new InvalidDataException($"the name \"{raw}\" holds half of a character pair");
        }
    }

    private static JsonDocument Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"it is damaged at line {error.LineNumber + 1}");
        }
    }
}
