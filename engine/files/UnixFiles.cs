using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mosswick.Engine;

/// <summary>
/// The kind of a file on Linux and macOS, which .NET does not tell, and an open that does not wait for a pipe's writer.
/// The kind comes from the runtime's own stat, which lays its answer out alike on every system. That stat is not a
/// promised part of the runtime, so it is tried once against files known to exist; where it is gone or answers wrongly,
/// the documented file APIs stand in, which cannot tell a pipe or a device from an empty file.
/// </summary>
internal sealed class UnixFiles
{
    private const int TypeBits = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Regular = 0x8000, Socket = 0xC000;
    private const int SeekFromHere = 1;

    // The error numbers, the same on Linux and macOS.
    private const int NotPermitted = 1, NoSuchFile = 2, NoSuchDevice = 6, AccessDenied = 13;
    private const int LinuxNoWaiting = 0x800, LinuxCloseOnExec = 0x80000, MacNoWaiting = 0x4, MacCloseOnExec = 0x100_0000;

    private static readonly Lazy<UnixFiles> Probed = new(() => new UnixFiles(SystemStat, SystemFStat));

    private readonly StatOfPath stat;
    private readonly StatOfHandle fstat;

    /// <summary>Tries the given stat on this program's own file and folder, once.</summary>
    internal UnixFiles(StatOfPath stat, StatOfHandle fstat)
    {
        (this.stat, this.fstat) = (stat, fstat);
        TellsKinds = Answers(Environment.ProcessPath ?? typeof(UnixFiles).Assembly.Location, AppContext.BaseDirectory);
    }

    internal delegate int StatOfPath(string path, out Status status);

    internal delegate int StatOfHandle(SafeFileHandle file, out Status status);

    /// <summary>This process's way to tell kinds, tried on first use.</summary>
    public static UnixFiles OfThisProcess => Probed.Value;

    /// <summary>Whether the stat answered rightly, and so pipes and devices are told apart from files.</summary>
    public bool TellsKinds { get; }

    public (FileKind Kind, long Length) Examine(string path)
    {
        if (!TellsKinds) return UserFile.ExamineWithFileApis(path);
        return stat(path, out var status) == 0 ? (KindOf(status), status.Size) : (FileKind.None, 0);
    }

    /// <summary>Opens a file to read; a named pipe put in its place since it was examined is refused, not waited on.</summary>
    public SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return File.OpenHandle(path);

        var flags = OperatingSystem.IsLinux() ? LinuxNoWaiting | LinuxCloseOnExec : MacNoWaiting | MacCloseOnExec;
        var handle = new SafeFileHandle(Open(path, flags), ownsHandle: true);
        if (handle.IsInvalid) throw OpenFailure(Marshal.GetLastPInvokeError());
        var kind = KindOf(handle);
        if (kind is FileKind.File) return handle;

        handle.Dispose();
        throw new InvalidDataException(UserFile.Describe(kind));
    }

    /// <summary>
    /// Why an open failed, in a user's words where the reason is one that a user's file meets: gone since it was examined,
    /// not to be read, or a socket, which without the stat looks like an empty file.
    /// </summary>
    private static Exception OpenFailure(int error) => error switch
    {
        NoSuchFile => new InvalidDataException(UserFile.Describe(FileKind.None)),
        NotPermitted or AccessDenied => new InvalidDataException(UserFile.Unreadable),
        NoSuchDevice => new InvalidDataException(UserFile.Describe(FileKind.Other)),
        _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
    };

    /// <summary>Whether the stat finds a file and a folder as the documented APIs do, rather than failing or misreading.</summary>
    private bool Answers(string file, string folder)
    {
        try
        {
            using var handle = File.OpenHandle(file);
            return stat(file, out var ofFile) == 0 && KindOf(ofFile) is FileKind.File && ofFile.Size == new FileInfo(file).Length
                && fstat(handle, out var ofHandle) == 0 && KindOf(ofHandle) is FileKind.File && ofHandle.Size == ofFile.Size
                && stat(folder, out var ofFolder) == 0 && KindOf(ofFolder) is FileKind.Folder;
        }
        catch (Exception)
        {
            // A missing export, a missing library or anything else: whatever fails here, the documented APIs stand in.
            return false;
        }
    }

    /// <summary>What an open handle leads to. Without the stat, one that cannot seek is a pipe or a socket, and no more is known.</summary>
    private FileKind KindOf(SafeFileHandle handle)
    {
        if (!TellsKinds) return Seek(handle, 0, SeekFromHere) >= 0 ? FileKind.File : FileKind.Other;
        return fstat(handle, out var status) == 0 ? KindOf(status) : FileKind.Other;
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
    internal struct Status
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int SystemStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int SystemFStat(SafeFileHandle file, out Status status);

    /// <summary>Fails on a pipe or a socket: all that the documented calls can tell of a handle's kind.</summary>
    [DllImport("libc", EntryPoint = "lseek", SetLastError = true)]
    private static extern long Seek(SafeFileHandle file, long offset, int origin);

    /// <summary>The system's own open, which alone can be told not to wait.</summary>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
