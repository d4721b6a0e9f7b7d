/*
 * Runs a root command whose action fails in one of three ways and counts the messages that
 * CommandLine.Run passes to the callback for its box.
 */
using System.CommandLine;
using Mosswick.Desktop;

namespace Mosswick.Tests;

public class CommandLineTests
{
    /// <summary>The box waits for a click: right for whoever started the game from the desktop, a hang after a typo.</summary>
    [Theory]
    [InlineData("a scene that does not exist", false)]
    [InlineData("a damaged map", true)]
    [InlineData("a fault of the program's own", true)]
    public void Only_what_goes_wrong_after_the_arguments_were_understood_also_shows_a_box(string trouble, bool shown)
    {
        var command = new RootCommand();
        command.SetAction(_ => GoWrong());
        var boxes = new List<string>();

        try
        {
            // The exit code is checked when Run returns. A fault that Run lets through is
            // swallowed below so that the box count can still be compared; a failed assertion is
            // of another exception type and still fails the test.
            Assert.Equal(1, CommandLine.Run(command, [], boxes.Add));
        }
        catch (InvalidOperationException)
        {
        }

        Assert.Equal(shown, boxes.Count == 1);

        void GoWrong()
        {
            if (trouble == "a scene that does not exist") CommandLine.RequireScene("nowhere");
            if (trouble == "a damaged map") throw new InvalidDataException("assets/level.txt: it is a named pipe, not a file");
            throw new InvalidOperationException("a fault");
        }
    }
}
