using System.Globalization;

namespace Mosswick.Runner;

/// <summary>One line of a script: <c>SECONDS VERB ARGUMENTS</c>.</summary>
public sealed record ScriptLine(int Number, double Seconds, string Verb, string[] Arguments)
{
    /// <summary>Far beyond any script written by hand or by a recorder, and still read at once.</summary>
    public const int LargestScript = 1 << 20;

    private static readonly Dictionary<string, (int Least, int Most)> ArgumentCounts = new()
    {
        ["call"] = (1, 2),
        ["set"] = (2, 2),
        ["print"] = (1, 1),
        ["where"] = (1, 1),
        ["axis"] = (2, 3),
        ["button"] = (2, 2),
        ["enter"] = (1, 1),
        ["shot"] = (1, int.MaxValue),
    };

    /// <summary>Reads a script as the game reads its own files: only a plain file, and only one of a sensible size.</summary>
    public static List<ScriptLine> Read(string path) => ParseAll(UserFile.ReadLines(path, LargestScript, path));

    /// <summary>The lines in order of time. Blank lines, and those that begin with #, are passed over.</summary>
    public static List<ScriptLine> ParseAll(IEnumerable<string> script) =>
    [
        .. script
            .Select((text, index) => (Number: index + 1, Words: text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words.Length > 0 && !line.Words[0].StartsWith('#'))
            .Select(line => Parse(line.Number, line.Words))
            .OrderBy(line => line.Seconds),
    ];

    public InvalidDataException Error(string problem, Exception? cause = null) => Error(Number, problem, cause);

    private static ScriptLine Parse(int number, string[] words)
    {
        // Invariant and without thousands, so that 1,5 is refused rather than read as 15.
        if (words.Length < 2 || !double.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !double.IsFinite(seconds))
            throw Error(number, "expected SECONDS VERB ARGUMENTS");
        if (!ArgumentCounts.TryGetValue(words[1], out var count)) throw Error(number, $"there is no verb \"{words[1]}\"");

        var arguments = words[2..];
        if (arguments.Length < count.Least || arguments.Length > count.Most)
            throw Error(number, $"wrong number of arguments for \"{words[1]}\"");
        return new ScriptLine(number, seconds, words[1], arguments);
    }

    private static InvalidDataException Error(int number, string problem, Exception? cause = null) =>
        new($"Script line {number}: {problem}", cause);
}
