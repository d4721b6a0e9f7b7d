using System.CommandLine;
using Mosswick.Scenes;

namespace Mosswick.Desktop;

/// <summary>Runs a command so that bad input ends in one line on standard error and a non-zero exit.</summary>
public static class CommandLine
{
    public static int Run(RootCommand command, string[] args)
    {
        var given = command.Parse(args);
        if (given.Errors.Count > 0) return Fail($"{given.Errors[0].Message} See --help.");
        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return Fail(error.Message);
        }

        int Fail(string message)
        {
            Console.Error.WriteLine($"{command.Name}: {message}");
            return 1;
        }
    }

    public static void RequireScene(string name)
    {
        if (SceneCatalog.All.All(recipe => recipe.Name != name))
            throw new InvalidDataException($"There is no scene \"{name}\"; mosswick --list-scenes names them all");
    }
}
