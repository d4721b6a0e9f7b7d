/*
 * Turns the lines of a map file into a LevelMap in one pass, stopping at the first mistake.
 * ReadLine sorts each line into a heading, a row or a sign's text and only collects it; EndStretch
 * checks the tiles once the next heading or the end of the file closes the stretch. Rows and texts
 * are emptied for each stretch, while the counts and the start and door flags run on through the
 * whole map.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>Reads the text of a map. A mistake is an <see cref="InvalidDataException"/> that gives its line and column.</summary>
public sealed class MapReader
{
    /// <summary>
    /// Both have a meaning only at the ends of a line. Between the bars of a row they would be
    /// tiles, and are refused as unknown.
    /// </summary>
    private const char Comment = ';', Bar = '|';

    private readonly string file;
    private readonly List<Stretch> stretches = [];
    /// <summary>
    /// The line number is kept beside the tiles because they are checked only when the stretch
    /// ends.
    /// </summary>
    private readonly List<(int Line, string Tiles)> rows = [];
    private readonly Dictionary<(char Sign, string Language), List<string>> texts = [];
    private readonly Dictionary<char, int> counts = [];
    private (int Line, string Name)? heading;
    private bool hasStart;
    private bool hasDoor;

    private MapReader(string file) => this.file = file;

    public static LevelMap Read(IReadOnlyList<string> lines, string file)
    {
        var reader = new MapReader(file);
        foreach (var (index, line) in lines.Index()) reader.ReadLine(index + 1, line.TrimEnd());
        // No heading follows the last stretch, so it is closed here. This has to come before the
        // checks below, as the flags are set while a stretch is being closed.
        reader.EndStretch();

        var lastLine = Math.Max(lines.Count, 1);
        if (!reader.hasStart) throw reader.Error(lastLine, 1, $"the map ends without a start ({Symbols.Start})");
        if (!reader.hasDoor) throw reader.Error(lastLine, 1, $"the map ends without a door ({Symbols.Door})");
        return new LevelMap(reader.stretches);
    }

    private void ReadLine(int line, string text)
    {
        if (text is [] or [Comment, ..]) return;

        if (text is ['[', .. var name, ']'])
        {
            // The old stretch is closed first, since EndStretch takes its name and line from the
            // heading that is about to be replaced.
            EndStretch();
            heading = (line, name);
        }
        else if (heading is null) throw Error(line, 1, "expected the name of a stretch, as in [The glade]");
        else if (text[0] == Bar) ReadRow(line, text);
        else if (Symbols.IsSign(text[0])) ReadSignText(line, text);
        else throw Error(line, 1, $"expected a row of tiles between {Bar} and {Bar}, a sign's text or a [name]");
    }

    private void ReadRow(int line, string text)
    {
        if (text is not [Bar, .. { Length: > 0 } tiles, Bar])
            throw Error(line, Width(text) + 1, $"a row holds tiles and ends with {Bar}");
        // The first row sets the width for its stretch. The column given is that of this row's
        // closing bar.
        if (rows is [(_, var first), ..] && Width(tiles) != Width(first))
            throw Error(line, Width(text), $"this row is {Width(tiles)} tiles wide, but the stretch is {Width(first)}");
        rows.Add((line, tiles));
    }

    private void ReadSignText(int line, string text)
    {
        // Splitting into three parts at most keeps the spaces within the text: "1 EN Mind the gap"
        // gives "1", "EN" and "Mind the gap".
        if (text.Split(' ', 3) is not [[var sign], (Languages.EnglishTag or Languages.TurkishTag) and var language, var words])
            throw Error(line, 2, "expected a sign's digit, EN or TR, and its text");
        // The lines are joined when a sign asks for them: joining them as they come costs the square of a long text.
        if (texts.TryGetValue((sign, language), out var earlier)) earlier.Add(words);
        else texts[(sign, language)] = [words];
    }

    private void EndStretch()
    {
        if (heading is not var (line, name)) return;
        if (rows.Count == 0) throw Error(line, 1, "this stretch has no rows");

        var signs = new Dictionary<char, Phrase>();
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < rows[row].Tiles.Length; column++)
            {
                // Rows run from the top down, and sky is assumed below the last, so a start there
                // has no ground. The next row is long enough to index: widths agree in seen
                // characters, and one that takes two chars is refused at its first.
                var below = row + 1 < rows.Count ? rows[row + 1].Tiles[column] : Symbols.Sky;
                // The opening bar is column 1, so the tile at index 0 is in column 2.
                if (Problem(rows[row].Tiles, column, below, signs) is { } problem)
                    throw Error(rows[row].Line, column + 2, problem);
            }
        }
        stretches.Add(new Stretch(name, [.. rows.Select(row => row.Tiles)], signs));
        rows.Clear();
        texts.Clear();
    }

    /// <summary>Takes note of a tile, and says what is wrong with it, if anything.</summary>
    private string? Problem(string tiles, int column, char below, Dictionary<char, Phrase> signs)
    {
        var symbol = tiles[column];
        if (!Symbols.IsKnown(symbol)) return $"{Printable.Name(tiles, column)} stands for nothing";
        counts[symbol] = counts.GetValueOrDefault(symbol) + 1;
        // The tile is counted before the test, so the 100th worm passes and the 101st is refused.
        if (Symbols.MostOf(symbol) is { } most && counts[symbol] > most)
            return $"a map holds at most {most} of {Printable.Name(tiles, column)}";
        if (symbol == Symbols.Start && hasStart) return "the map already has a start";
        if (symbol is Symbols.Start or Symbols.Checkpoint && below is not (Symbols.Rock or Symbols.Plank))
            return "the player comes back to life here, so it needs ground below it";

        hasStart |= symbol == Symbols.Start;
        hasDoor |= symbol == Symbols.Door;
        // Later tiles with the same digit share the phrase made for the first one in the stretch.
        if (!Symbols.IsSign(symbol) || signs.ContainsKey(symbol)) return null;

        if (!texts.TryGetValue((symbol, Languages.EnglishTag), out var english)) return $"sign {symbol} has no EN text";
        if (!texts.TryGetValue((symbol, Languages.TurkishTag), out var turkish)) return $"sign {symbol} has no TR text";
        signs[symbol] = new Phrase(string.Join('\n', english), string.Join('\n', turkish));
        return null;
    }

    /// <summary>In characters as they are seen, so that an emoji is one, and is named where it stands.</summary>
    private static int Width(string text) => text.EnumerateRunes().Count();

    private InvalidDataException Error(int line, int column, string problem) =>
        new($"{file}, line {line}, column {column}: {problem}");
}
