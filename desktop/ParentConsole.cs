using System.Runtime.InteropServices;

namespace Mosswick.Desktop;

/// <summary>
/// On Windows the program has no console of its own, so that none opens beside the game. Started from a terminal, it borrows
/// that one, so that --help, --version, --list-scenes and the warnings still print there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Borrow()
    {
        if (!OperatingSystem.IsWindows() || !AttachConsole(ParentProcess)) return;

        Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
