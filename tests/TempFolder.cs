using System.Diagnostics;

namespace Mosswick.Tests;

/// <summary>A folder of a test's own, gone when the test is.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("mosswick").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Makes a named pipe, where the system has them in folders; false where it does not.</summary>
    public static bool TryMakePipe(string path)
    {
        if (OperatingSystem.IsWindows()) return false;
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
