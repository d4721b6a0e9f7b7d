using System.Runtime.InteropServices;
using System.Text;

namespace Mosswick.Engine;

/// <summary>
/// Opens only what is a plain file on disk. Whatever a user puts in a file's place is read: a named pipe would hang the
/// reader until someone writes to it, and a device would feed it for ever. A refusal is an
/// <see cref="InvalidDataException"/> that says in a user's words what the file is.
/// </summary>
public static class RegularFile
{
    private const int KindMask = 0xF000, Pipe = 0x1000, Device = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, Socket = 0xC000;

    /// <summary>Opens a file for reading, or says why not. Opening never waits, whatever the path leads to.</summary>
    public static FileStream Open(string path)
    {
        if (KindOf(path) is { } kind and not Regular)
        {
            throw new InvalidDataException(kind switch
            {
                Folder => "it is a folder, not a file",
                Pipe => "it is a named pipe, not a file",
                Device or BlockDevice => "it is a device, not a file",
                Socket => "it is a socket, not a file",
                _ => "it is not a file",
            });
        }

        try
        {
            return File.OpenRead(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(error switch
            {
                FileNotFoundException or DirectoryNotFoundException => "there is no such file",
                UnauthorizedAccessException => "it may not be read",
                _ => error.Message,
            });
        }
    }

    /// <summary>The whole file, if it holds at most <paramref name="largest"/> bytes.</summary>
    public static byte[] ReadAll(string path, int largest)
    {
        using var file = Open(path);
        if (file.Length > largest)
            throw new InvalidDataException($"it is larger than {largest / 1_048_576.0:0.#} MB, which is far too large");

        // The file can grow under the reader, so one byte more tells whether it has.
        var bytes = new byte[file.Length + 1];
        var count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (count < bytes.Length) return bytes[..count];
        throw new InvalidDataException("it grew while it was being read");
    }

    /// <summary>
    /// The kind of thing that a path leads to, links followed, as the runtime's own native layer tells it: that ships with
    /// .NET on every Unix, and costs nothing to reach. Null where it cannot tell, and opening will report the fault.
    /// Windows keeps pipes and devices out of folders, so a folder is all that there is to tell apart.
    /// </summary>
    private static int? KindOf(string path)
    {
        if (OperatingSystem.IsWindows()) return Directory.Exists(path) ? Folder : null;
        var name = Encoding.UTF8.GetBytes(path + '\0');
        try
        {
            return Stat(ref name[0], out var status) == 0 ? status.Mode & KindMask : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat(ref byte path, out FileStatus status);

    /// <summary>The runtime's own account of a file, of which only the first fields are read; more follow.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private readonly struct FileStatus
    {
        public readonly int Flags;
        public readonly int Mode;
    }
}
