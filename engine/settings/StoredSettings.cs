using System.Text.Json;

namespace Mosswick.Engine;

/// <summary>Numbers under string keys, kept between runs in one JSON file. A key that was never written reads 0.</summary>
public sealed class StoredSettings
{
    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    private readonly Log log;
    private string? path;
    private bool changed;

    /// <summary>Without a <paramref name="path"/> the settings start empty and live in memory.</summary>
    public StoredSettings(string? path, Log log)
    {
        this.path = path;
        this.log = log;
        if (Path.Exists(path)) Read(path);
    }

    public int GetInt(string key) => (int)Get(key);

    public float GetFloat(string key) => (float)Get(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// Writes the file if a value has changed. The world calls this between frames and the file is replaced in one step,
    /// so values that were stored in one frame are kept together or not at all.
    /// </summary>
    public void Save()
    {
        if (!changed || path is null) return;
        changed = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var draft = path + ".new";
            using (var file = File.Create(draft))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            log.Warn($"Settings cannot be saved to {path}; they last until the program ends");
        }
    }

    private double Get(string key) => values.TryGetValue(key, out var value) ? value : 0;

    private void Set(string key, double value)
    {
        if (!double.IsFinite(value) || (values.TryGetValue(key, out var old) && old == value)) return;
        values[key] = value;
        changed = true;
    }

    private void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values) json.WriteNumber(key, value);
        json.WriteEndObject();
    }

    private void Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var value = entry.Value.GetDouble();
                values[entry.Name] = float.IsFinite((float)value) ? value : throw new FormatException();
            }
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || IsFileError(error))
        {
            values.Clear();
            SetAside(file);
        }
    }

    private void SetAside(string file)
    {
        var aside = file + ".bad";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{file}.bad{n}";
        try
        {
            File.Move(file, aside);
            log.Warn($"Settings in {file} cannot be read; the file is kept as {aside} and defaults are used");
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What could not be moved out of the way must not be overwritten either.
            path = null;
            log.Warn($"Settings in {file} cannot be read; defaults are used and nothing is saved");
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
