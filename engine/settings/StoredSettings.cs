using System.Globalization;

namespace Mosswick.Engine;

/// <summary>Numbers under string keys, kept between runs in one JSON file. A key that was never written reads 0.</summary>
public sealed class StoredSettings
{
    /// <summary>A replace that fails waits this many saves at most before it is tried again: a second of frames.</summary>
    private const int LongestWait = 60;

    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> distrusted = new(StringComparer.Ordinal);
    private readonly Log log;
    private readonly string origin;
    private SettingsFile? file;

    /// <summary>Set while the file does not hold the values yet.</summary>
    private bool changed;

    /// <summary>Set while the draft beside the file holds the values, so that a retry only has to put it in place.</summary>
    private bool drafted;

    private int failures;
    private int wait;

    /// <summary>Without a <paramref name="path"/> the settings start empty and live in memory.</summary>
    public StoredSettings(string? path, Log log)
    {
        this.log = log;
        origin = path ?? "memory";
        if (path is null) return;

        FileSizeLimit.FailWritesBeyondIt();
        try
        {
            file = new SettingsFile(SettingsFile.Follow(path));
        }
        catch (InvalidDataException error)
        {
            // Nothing that stands in place of the file is ours to move or to replace.
            LeaveAlone(error.Message);
            return;
        }
        file.RemoveLeftDrafts();
        if (Path.Exists(file.Path)) Read(file);
    }

    public int GetInt(string key) => (int)Get(key);

    public float GetFloat(string key) => (float)Get(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>
    /// Warns, once for each key, that the value stored under it makes no sense, with what is made of it instead.
    /// Repeats allocate nothing, so a value that is read on every frame may be checked on every frame.
    /// </summary>
    public void Distrust(string key, string instead)
    {
        if (!distrusted.Add(key)) return;
        var shown = GetFloat(key).ToString(CultureInfo.InvariantCulture);
        log.Warn($"Settings in {origin}: \"{key}\" is {shown}; {instead}");
    }

    /// <summary>
    /// Writes the file if a value has changed. The world calls this between frames and the file is replaced in one step,
    /// so values that were stored in one frame are kept together or not at all. A replace that fails, as it does on some
    /// systems while another program holds the file open, leaves the change pending, and a later call tries again.
    /// </summary>
    public void Save()
    {
        if (!changed || file is null) return;
        if (wait > 0) wait--;
        else TrySaving(file);
    }

    /// <summary>Tries at once to save what is pending: the last chance before the program ends.</summary>
    public void Flush()
    {
        if (changed && file is not null) TrySaving(file);
    }

    private double Get(string key) => values.TryGetValue(key, out var value) ? value : 0;

    private void Set(string key, double value)
    {
        if (!double.IsFinite(value) || (values.TryGetValue(key, out var old) && old == value)) return;
        values[key] = value;
        (changed, drafted) = (true, false);
    }

    private void TrySaving(SettingsFile to)
    {
        try
        {
            if (!drafted) to.WriteDraft(values);
            drafted = true;
            to.Replace();
            (changed, drafted, failures) = (false, false, 0);
        }
        catch (InvalidDataException error)
        {
            // Written, the file would be set aside at the next start and everything lost; the file in place is kept.
            log.Warn($"Settings cannot be saved to {to.Path}: {error.Message}; the file keeps what it holds and nothing "
                + "more is saved");
            file = null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            drafted &= to.HasDraft;
            wait = Math.Min(1 << Math.Min(failures++, 6), LongestWait);
            log.Warn($"Settings cannot be saved to {to.Path} ({error.Message}); saving is tried again while the program runs");
        }
    }

    private void Read(SettingsFile from)
    {
        var (kind, _) = UserFile.Examine(from.Path);
        if (kind is FileKind.None) return;
        if (kind is not FileKind.File)
        {
            // Nothing that stands in place of the file is ours to move or to replace.
            LeaveAlone(UserFile.Describe(kind));
            return;
        }

        var readOnly = File.GetAttributes(from.Path).HasFlag(FileAttributes.ReadOnly);
        try
        {
            from.Read(values);
        }
        catch (Exception error) when (error is InvalidDataException || IsFileError(error))
        {
            values.Clear();
            var problem = error is InvalidDataException ? error.Message : $"it cannot be opened ({error.Message})";
            // Whoever made the file read-only wants it as it is: neither moved aside nor replaced.
            if (readOnly) LeaveAlone($"{problem}, and it is read-only");
            else SetAside(from, problem);
            return;
        }

        if (readOnly)
        {
            log.Warn($"Settings in {from.Path} are read-only: they are used, and nothing is saved");
            file = null;
        }
    }

    private void SetAside(SettingsFile from, string problem)
    {
        try
        {
            var aside = from.SetAside();
            log.Warn($"Settings in {from.Path} cannot be read: {problem}; the file is kept as {aside} and defaults are used");
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What could not be moved out of the way must not be overwritten either.
            LeaveAlone(problem);
        }
    }

    private void LeaveAlone(string problem)
    {
        log.Warn($"Settings in {origin} cannot be read: {problem}; defaults are used and nothing is saved");
        file = null;
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
