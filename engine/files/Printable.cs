namespace Mosswick.Engine;

/// <summary>Text from a user's file as a warning may show it: a tab or a NUL echoed raw would garble the line.</summary>
public static class Printable
{
    /// <summary><c>'x'</c>, or what an unseen character is: "a tab", "a NUL character", "the character U+200B".</summary>
    public static string Name(char character) => character switch
    {
        '\t' => "a tab",
        '\0' => "a NUL character",
        _ when IsUnseen(character) => $"the character U+{(int)character:X4}",
        _ => $"'{character}'",
    };

    /// <summary>The text with each unseen character written as an escape, <c>\t</c> or <c>\u0000</c>.</summary>
    public static string Of(string text)
    {
        if (!text.Any(IsUnseen)) return text;
        return string.Concat(text.Select(character => character switch
        {
            '\t' => @"\t",
            '\n' => @"\n",
            '\r' => @"\r",
            _ when IsUnseen(character) => $"\\u{(int)character:X4}",
            _ => character.ToString(),
        }));
    }

    private static bool IsUnseen(char character) =>
        char.IsControl(character) || char.GetUnicodeCategory(character) is
            System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.LineSeparator
            or System.Globalization.UnicodeCategory.ParagraphSeparator or System.Globalization.UnicodeCategory.Surrogate;
}
