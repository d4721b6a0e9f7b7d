using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Mosswick.Engine;

/// <summary>
/// Opens only what is a plain file on disk. Whatever a user puts in a file's place is read: a named pipe would hang the
/// reader until someone writes to it, and a device would feed it for ever. A refusal is an
/// <see cref="InvalidDataException"/> that says in a user's words what the file is.
/// </summary>
public static class RegularFile
{
    /// <summary>Opens a file for reading, or says why not. Opening never waits, whatever the path leads to.</summary>
    public static FileStream Open(string path) => OperatingSystem.IsWindows() ? OpenOnWindows(path) : OpenOnUnix(path);

    /// <summary>The whole file, if it holds at most <paramref name="largest"/> bytes.</summary>
    public static byte[] ReadAll(string path, int largest)
    {
        using var file = Open(path);
        if (file.Length > largest) throw TooLarge(largest);

        // The length can change under the reader, so it counts what it gets.
        var bytes = new byte[largest + 1];
        var count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return count <= largest ? bytes[..count] : throw TooLarge(largest);
    }

    private static FileStream OpenOnUnix(string path)
    {
        // Only a pipe heeds the flag: it opens at once instead of waiting for a writer, so the kind can be checked.
        var descriptor = Syscall.open(path, OpenFlags.O_RDONLY | OpenFlags.O_NONBLOCK | OpenFlags.O_CLOEXEC);
        if (descriptor < 0) throw Refusal(Stdlib.GetLastError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Syscall.fstat(descriptor, out var status) < 0)
        {
            var error = Stdlib.GetLastError();
            handle.Dispose();
            throw Refusal(error);
        }

        var kind = status.st_mode & FilePermissions.S_IFMT;
        if (kind == FilePermissions.S_IFREG) return new FileStream(handle, FileAccess.Read);
        handle.Dispose();
        throw new InvalidDataException(kind switch
        {
            FilePermissions.S_IFDIR => "it is a folder, not a file",
            FilePermissions.S_IFIFO => "it is a named pipe, not a file",
            FilePermissions.S_IFCHR or FilePermissions.S_IFBLK => "it is a device, not a file",
            FilePermissions.S_IFSOCK => "it is a socket, not a file",
            _ => "it is not a file",
        });
    }

    /// <summary>Windows keeps pipes and devices out of folders, so what remains to refuse is a folder.</summary>
    private static FileStream OpenOnWindows(string path)
    {
        if (Directory.Exists(path)) throw new InvalidDataException("it is a folder, not a file");
        try
        {
            return File.OpenRead(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(error is FileNotFoundException ? "there is no such file" : error.Message);
        }
    }

    private static InvalidDataException Refusal(Errno error) => new(error switch
    {
        Errno.ENOENT or Errno.ENOTDIR => "there is no such file",
        Errno.EACCES or Errno.EPERM => "it may not be read",
        Errno.ELOOP => "its links lead round in a circle",
        _ => UnixMarshal.GetErrorDescription(error).ToLowerInvariant(),
    });

    private static InvalidDataException TooLarge(int largest) =>
        new($"it is larger than {largest / 1_048_576.0:0.#} MB, far more than a file of its kind needs");
}
