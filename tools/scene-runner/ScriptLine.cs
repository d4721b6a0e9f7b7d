namespace Mosswick.Runner;

/// <summary>One line of a script: <c>SECONDS VERB ARGUMENTS</c>.</summary>
public sealed record ScriptLine(int Number, double Seconds, string Verb, string[] Arguments)
{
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

    /// <summary>The lines in order of time. Blank lines, and those that begin with #, are passed over.</summary>
    public static List<ScriptLine> ParseAll(IEnumerable<string> script) =>
    [
        .. script
            .Select((text, index) => (Number: index + 1, Words: text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words.Length > 0 && !line.Words[0].StartsWith('#'))
            .Select(line => Parse(line.Number, line.Words))
            .OrderBy(line => line.Seconds),
    ];

    public InvalidDataException Error(string problem) => Error(Number, problem);

    private static ScriptLine Parse(int number, string[] words)
    {
        if (words.Length < 2 || !double.TryParse(words[0], out var seconds) || !double.IsFinite(seconds))
            throw Error(number, "expected SECONDS VERB ARGUMENTS");
        if (!ArgumentCounts.TryGetValue(words[1], out var count)) throw Error(number, $"there is no verb \"{words[1]}\"");

        var arguments = words[2..];
        if (arguments.Length < count.Least || arguments.Length > count.Most)
            throw Error(number, $"wrong number of arguments for \"{words[1]}\"");
        return new ScriptLine(number, seconds, words[1], arguments);
    }

    private static InvalidDataException Error(int number, string problem) => new($"Script line {number}: {problem}");
}
