using System.Text;
using System.Text.Json;

namespace Mosswick.Engine;

/// <summary>
/// The settings' JSON file. It is replaced through a draft in one step, so that a kill at any moment leaves either the old
/// values or the new ones.
/// </summary>
internal sealed class SettingsFile(string path)
{
    /// <summary>Far more than the handful of numbers a game stores.</summary>
    public const int Limit = 1 << 20;

    public string Path => path;

    public string Draft => path + ".new";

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
            var name = Printable.Of(entry.Name);
            if (entry.Value.ValueKind != JsonValueKind.Number) throw new InvalidDataException($"\"{name}\" is not a number");
            if (!entry.Value.TryGetDouble(out var value) || !float.IsFinite((float)value))
                throw new InvalidDataException($"\"{name}\" is too large a number");
            values[entry.Name] = value;
        }
    }

    /// <summary>
    /// Writes the values beside the file, all the way to the disk, for <see cref="Replace"/> to put in its place.
    /// </summary>
    public void WriteDraft(IEnumerable<KeyValuePair<string, double>> values)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        // Whatever stands under the draft's name is a draft of ours; a pipe left there would stall the write.
        File.Delete(Draft);
        using var file = new FileStream(Draft, FileMode.CreateNew, FileAccess.Write);
        using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        file.Flush(flushToDisk: true);
    }

    public void Replace() => File.Move(Draft, path, overwrite: true);

    public bool HasDraft => File.Exists(Draft);

    /// <summary>A draft that a run left behind was never put in place, so the file still holds what was last saved.</summary>
    public void RemoveDraft()
    {
        try
        {
            File.Delete(Draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder under that name is not ours to remove; writing a draft will meet it and say so.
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
