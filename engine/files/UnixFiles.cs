using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mosswick.Engine;

/// <summary>
/// The kind of a file on Linux and macOS, which .NET does not tell, and an open that does not wait for a pipe's writer.
/// The kind comes from the runtime's own stat, which lays its answer out alike on every system.
/// </summary>
internal static class UnixFiles
{
    private const int TypeBits = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, Socket = 0xC000;
    private const int LinuxNoWaiting = 0x800, LinuxCloseOnExec = 0x80000, MacNoWaiting = 0x4, MacCloseOnExec = 0x100_0000;

    public static (FileKind Kind, long Length) Examine(string path) =>
        Stat(path, out var status) == 0 ? (KindOf(status), status.Size) : (FileKind.None, 0);

    /// <summary>Opens a file to read; a named pipe put in its place since it was examined is refused, not waited on.</summary>
    public static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return File.OpenHandle(path);

        var flags = OperatingSystem.IsLinux() ? LinuxNoWaiting | LinuxCloseOnExec : MacNoWaiting | MacCloseOnExec;
        var handle = new SafeFileHandle(Open(path, flags), ownsHandle: true);
        if (handle.IsInvalid) throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        if (FStat(handle, out var status) == 0 && KindOf(status) is FileKind.File) return handle;

        handle.Dispose();
        throw new InvalidDataException(UserFile.Describe(KindOf(status)));
    }

    private static FileKind KindOf(Status status) => (status.Mode & TypeBits) switch
    {
        Regular => FileKind.File,
        Folder => FileKind.Folder,
        Pipe => FileKind.Pipe,
        CharDevice or BlockDevice => FileKind.Device,
        Socket => FileKind.Socket,
        _ => FileKind.Other,
    };

    /// <summary>The head of the runtime's file status; the rest, whose layout may grow, is room to spare.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FStat(SafeFileHandle file, out Status status);

    /// <summary>The system's own open, which alone can be told not to wait.</summary>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
