/*
 * Checks that UnixFiles tells files, folders and pipes apart, both through the stat of the running
 * system and when that stat is missing or misread. BrokenFiles builds a UnixFiles on two stat
 * delegates of its own, one taking a path and one an open handle, that throw or give wrong values.
 * The tests then use Examine and OpenWithoutWaiting on real entries in a temporary folder, which
 * is disposed of after each test.
 */
using System.Net.Sockets;
using Microsoft.Win32.SafeHandles;

namespace Mosswick.Tests;

public sealed class UnixFilesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> BrokenStats => ["gone", "misread kind", "misread length"];

    [Fact]
    public void The_runtime_stat_is_trusted_where_it_answers_rightly_and_tells_a_pipe_from_a_file()
    {
        // Returns early, and so passes, on Windows or where no pipe can be made.
        if (OperatingSystem.IsWindows() || !TempFolder.TryMakePipe(folder["pipe"])) return;
        Assert.True(UnixFiles.OfThisProcess.TellsKinds);
        Assert.Equal((FileKind.Pipe, 0), UnixFiles.OfThisProcess.Examine(folder["pipe"]));
    }

    [Theory]
    [MemberData(nameof(BrokenStats))]
    public async Task Without_a_stat_that_answers_rightly_files_are_still_told_from_folders_and_nothing_waits_on_a_pipe(
        string fault)
    {
        if (OperatingSystem.IsWindows() || !TempFolder.TryMakePipe(folder["pipe"])) return;
        var files = BrokenFiles(fault);
        // The misread stats return success, so TellsKinds can be false for them only if the values
        // themselves are checked.
        Assert.False(files.TellsKinds);

        File.WriteAllText(folder["take.wav"], "12345");
        Directory.CreateDirectory(folder["end"]);
        Assert.Equal((FileKind.File, 5), files.Examine(folder["take.wav"]));
        Assert.Equal((FileKind.Folder, 0), files.Examine(folder["end"]));
        Assert.Equal((FileKind.None, 0), files.Examine(folder["nowhere"]));

        using (var handle = files.OpenWithoutWaiting(folder["take.wav"])) Assert.Equal(5, RandomAccess.GetLength(handle));
        // Opening a pipe to read normally blocks until a writer comes. The open runs on another
        // thread under a time limit, so a blocked one ends in a TimeoutException, not a hung test.
        var opening = Task.Run(() => files.OpenWithoutWaiting(folder["pipe"])).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("it is not a plain file", (await Assert.ThrowsAsync<InvalidDataException>(() => opening)).Message);

        // Without the stat a socket looks like an empty file until it is opened; a file may go between a look and an open.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(folder["socket"]));
        Assert.Equal("it is not a plain file", OpenFailure(files, folder["socket"]));
        Assert.Equal("there is no such file", OpenFailure(files, folder["nowhere"]));
    }

    private static string OpenFailure(UnixFiles files, string path) =>
        Assert.Throws<InvalidDataException>(() => files.OpenWithoutWaiting(path)).Message;

    private static UnixFiles BrokenFiles(string fault)
    {
        if (fault == "gone")
        {
            return new UnixFiles(
                (string _, out UnixFiles.Status status) => throw new EntryPointNotFoundException(),
                (SafeFileHandle _, out UnixFiles.Status status) => throw new EntryPointNotFoundException());
        }
        var misread = Misread(fault);
        return new UnixFiles(
            (string _, out UnixFiles.Status status) => Answer(misread, out status),
            (SafeFileHandle _, out UnixFiles.Status status) => Answer(misread, out status));
    }

    private static int Answer(UnixFiles.Status given, out UnixFiles.Status status)
    {
        // Zero is what stat returns on success, so the wrong values come with no sign of an error.
        status = given;
        return 0;
    }

    /// <summary>What a stat of another layout might seem to say: a kind that is no kind, or a file of the wrong length.</summary>
    private static UnixFiles.Status Misread(string fault) =>
        fault == "misread kind" ? new UnixFiles.Status { Size = 5 } : new UnixFiles.Status { Mode = 0x8000, Size = 1 };
}
