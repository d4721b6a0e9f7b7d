using System.Buffers;
using System.Globalization;
using System.Text;

namespace Mosswick.Engine;

/// <summary>
/// Text from outside as a warning may show it. A tab, a newline or an escape echoed raw would garble the line, forge
/// another one, or send the terminal a command.
/// </summary>
public static class Printable
{
    /// <summary>
    /// The character that begins at <paramref name="index"/>, which may take two places of the string: <c>'x'</c>, or
    /// what an unseen one is: "a tab", "a NUL character", "the character U+200B".
    /// </summary>
    public static string Name(string text, int index)
    {
        if (!Decode(text, index, out var character, out _)) return $"the character U+{(int)text[index]:X4}";
        return character.Value switch
        {
            '\t' => "a tab",
            '\0' => "a NUL character",
            _ when IsUnseen(character) => $"the character U+{character.Value:X4}",
            _ => $"'{character}'",
        };
    }

    /// <summary>
    /// The text with each unseen character written as an escape: <c>\t</c>, <c>\n</c>, <c>\u001B</c>, <c>\U000E0001</c>,
    /// and half of a broken pair as <c>\uD83D</c>. A backslash stays as it is, so text passed through twice reads the same.
    /// </summary>
    public static string Of(string text)
    {
        if (text.All(character => character is >= ' ' and < '\x7F')) return text;

        var shown = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length;)
        {
            if (!Decode(text, i, out var character, out var length)) shown.Append($"\\u{(int)text[i]:X4}");
            else if (character.Value == '\t') shown.Append(@"\t");
            else if (character.Value == '\n') shown.Append(@"\n");
            else if (character.Value == '\r') shown.Append(@"\r");
            else if (!IsUnseen(character)) shown.Append(text, i, length);
            else if (character.IsBmp) shown.Append($"\\u{character.Value:X4}");
            else shown.Append($"\\U{character.Value:X8}");
            i += length;
        }
        return shown.ToString();
    }

    /// <summary>False for half of a broken pair, which then takes one place.</summary>
    private static bool Decode(string text, int index, out Rune character, out int length)
    {
        var whole = Rune.DecodeFromUtf16(text.AsSpan(index), out character, out length) == OperationStatus.Done;
        length = whole ? length : 1;
        return whole;
    }

    private static bool IsUnseen(Rune character) =>
        Rune.IsControl(character) || Rune.GetUnicodeCategory(character) is
            UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
