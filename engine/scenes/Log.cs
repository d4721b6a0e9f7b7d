namespace Mosswick.Engine;

/// <summary>The debug log: plain lines from components, and the runtime's warnings about what is missing.</summary>
public sealed class Log
{
    private readonly HashSet<string> warned = [];
    private readonly HashSet<(string, string, int)> missing = [];

    public event Action<string>? Written;
    public event Action<string>? Warned;

    public void Write(string text) => Written?.Invoke(text);

    /// <summary>
    /// Gives a warning the first time it comes up and swallows its repeats. It is one line, whatever the names of files
    /// in it hold.
    /// </summary>
    public void Warn(string text)
    {
        if (warned.Add(text)) Warned?.Invoke(Printable.Of(text));
    }

    /// <summary>
    /// Warns once that something is missing: <c>Missing mixer group "Drums"</c>, <c>Missing clip 3 of "rock/soft"</c>.
    /// Repeats allocate nothing, so it may be called on every frame.
    /// </summary>
    public void Missing(string kind, string name, int position = -1)
    {
        if (!missing.Add((kind, name, position))) return;
        Warn(position < 0 ? $"Missing {kind} \"{name}\"" : $"Missing {kind} {position} of \"{name}\"");
    }
}
