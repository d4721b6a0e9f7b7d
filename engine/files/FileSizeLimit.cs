using System.Runtime.InteropServices;

namespace Mosswick.Engine;

/// <summary>
/// A write beyond the file size limit that a shell may set (ulimit -f) ends the process by a signal, with no word said.
/// With the signal ignored the write fails with an error instead, which is reported and outlived as a full disk is.
/// </summary>
internal static class FileSizeLimit
{
    /// <summary>SIGXFSZ, which is the same on Linux and macOS.</summary>
    private const int Signal = 25;

    private const nint Ignored = 1;

    public static void FailWritesBeyondIt()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) SetSignal(Signal, Ignored);
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetSignal(int signal, nint handler);
}
