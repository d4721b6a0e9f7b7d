namespace Mosswick.Engine;

/// <summary>
/// Reads a file that a user may have replaced by anything. Its kind is looked at before it is opened, it is opened without
/// waiting where the system allows, and no more than a limit is ever read from it.
/// </summary>
public static class UserFile
{
    /// <summary>The kind of what stands at <paramref name="path"/>, links followed, and its length if it is a file.</summary>
    public static (FileKind Kind, long Length) Examine(string path) =>
        OperatingSystem.IsWindows() ? ExamineWithFileApis(path) : UnixFiles.OfThisProcess.Examine(path);

    /// <summary>
    /// Opens a plain file to read, or says in a user's words why not, as an <see cref="InvalidDataException"/>. Opening
    /// never waits, whatever the path leads to.
    /// </summary>
    public static FileStream Open(string path)
    {
        var (kind, _) = Examine(path);
        if (kind != FileKind.File) throw new InvalidDataException(Describe(kind));
        try
        {
            return new FileStream(OpenHandle(path), FileAccess.Read);
        }
        catch (UnauthorizedAccessException)
        {
            throw new InvalidDataException(Unreadable);
        }
    }

    /// <summary>
    /// All of a file of at most <paramref name="limit"/> bytes. Anything else is an <see cref="InvalidDataException"/>
    /// that says in a user's words what stands there instead.
    /// </summary>
    public static byte[] Read(string path, int limit)
    {
        var (kind, length) = Examine(path);
        if (kind != FileKind.File) throw new InvalidDataException(Describe(kind));
        if (length > limit) throw TooLarge(limit);

        using var handle = OpenHandle(path);
        var bytes = new byte[(int)length + 1];
        var total = 0;
        while (RandomAccess.Read(handle, bytes.AsSpan(total), total) is > 0 and var count)
        {
            // It may have grown since it was looked at.
            total += count;
            if (total < bytes.Length) continue;
            if (total > limit) throw TooLarge(limit);
            Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, limit + 1L));
        }
        return bytes[..total];
    }

    /// <summary>
    /// The lines of a text file read as <see cref="Read"/> reads it; what is wrong is an <see cref="InvalidDataException"/>
    /// that begins with <paramref name="shown"/>, the file's name as its user knows it.
    /// </summary>
    public static List<string> ReadLines(string path, int limit, string shown)
    {
        byte[] bytes;
        try
        {
            bytes = Read(path, limit);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{shown}: {error.Message}", error);
        }

        using var text = new StreamReader(new MemoryStream(bytes));
        var lines = new List<string>();
        while (text.ReadLine() is { } line) lines.Add(line);
        return lines;
    }

    internal const string Unreadable = "it may not be read";

    /// <summary>"it is a named pipe, not a file", and the like.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.None => "there is no such file",
        FileKind.File => "it is a file",
        FileKind.Folder => "it is a folder, not a file",
        FileKind.Pipe => "it is a named pipe, not a file",
        FileKind.Device => "it is a device, not a file",
        FileKind.Socket => "it is a socket, not a file",
        _ => "it is not a plain file",
    };

    private static Microsoft.Win32.SafeHandles.SafeFileHandle OpenHandle(string path) =>
        OperatingSystem.IsWindows() ? File.OpenHandle(path) : UnixFiles.OfThisProcess.OpenWithoutWaiting(path);

    private static InvalidDataException TooLarge(int limit) =>
        new($"it is larger than {(limit >= 1 << 20 ? $"{limit >> 20} MB" : $"{limit} bytes")}");

    /// <summary>What the documented file APIs tell, which is all on Windows: there a pipe or a device is not in a folder.</summary>
    internal static (FileKind, long) ExamineWithFileApis(string path)
    {
        FileSystemInfo file = new FileInfo(path);
        try
        {
            if (file.LinkTarget is not null) file = file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
        }
        catch (IOException)
        {
            // A link that loops, as the system's own stat would say.
            return (FileKind.None, 0);
        }
        if (!file.Exists && !Directory.Exists(file.FullName)) return (FileKind.None, 0);

        var attributes = File.GetAttributes(file.FullName);
        if (attributes.HasFlag(FileAttributes.Directory)) return (FileKind.Folder, 0);
        if (attributes.HasFlag(FileAttributes.Device)) return (FileKind.Device, 0);
        return (FileKind.File, new FileInfo(file.FullName).Length);
    }
}
