using System.CommandLine;
using Mosswick.Scenes;

namespace Mosswick.Desktop;

/// <summary>Runs a command so that bad input ends in one line on standard error and a non-zero exit.</summary>
public static class CommandLine
{
    /// <summary>
    /// An error that ends the command after it has started also goes to <paramref name="alsoShow"/>, if given; a mistake in
    /// the arguments does not, for whoever made it is at a terminal and waits for the prompt.
    /// </summary>
    public static int Run(RootCommand command, string[] args, Action<string>? alsoShow = null)
    {
        // No @file of arguments: the parser would read whatever it names, a device or a pipe too, to its end.
        var given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors.Count > 0) return Fail($"{given.Errors[0].Message} See --help.");
        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (UsageException error)
        {
            return Fail(error.Message);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Fail(error.Message);
            alsoShow?.Invoke(error.Message);
            return 1;
        }
        catch (Exception error) when (alsoShow is not null)
        {
            // A fault of the program's own: the stack trace still reaches standard error, for whoever mends it.
            alsoShow($"Mosswick has stopped on a fault of its own: {error.Message}");
            throw;
        }

        int Fail(string message)
        {
            Console.Error.WriteLine($"{command.Name}: {Printable.Of(message)}");
            return 1;
        }
    }

    public static void RequireScene(string name)
    {
        if (!SceneCatalog.Names.Contains(name))
            throw new UsageException($"There is no scene \"{name}\"; mosswick --list-scenes names them all");
    }
}
