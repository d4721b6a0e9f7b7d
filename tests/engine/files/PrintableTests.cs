/*
 * Checks that Printable.Of turns characters that cannot be seen into escapes and leaves visible
 * text as it is, and that Printable.Name describes the one character at an index.
 */
namespace Mosswick.Tests;

public class PrintableTests
{
    /// <summary>
    /// A code point beyond U+FFFF becomes one escape of eight digits, not two of four. A backslash
    /// already in the text is not doubled, so shown text can be passed through again without
    /// changing.
    /// </summary>
    [Theory]
    [InlineData("song 2.ogg", "song 2.ogg")]
    [InlineData("a\r\nwarning: b\tc", @"a\r\nwarning: b\tc")]
    [InlineData("\u001b]0;owned\u0007\u001b[31m", @"\u001B]0;owned\u0007\u001B[31m")]
    [InlineData("\u009b31m\u007f", @"\u009B31m\u007F")]
    [InlineData("\u202egpj.ogg\u200b", @"\u202Egpj.ogg\u200B")]
    [InlineData("süß 🎵.ogg", "süß 🎵.ogg")]
    [InlineData("flag\U000E0041", @"flag\U000E0041")]
    [InlineData(@"shown\nbefore\u001B", @"shown\nbefore\u001B")]
    public void Unseen_characters_are_escaped_and_whatever_can_be_seen_stays(string text, string shown) =>
        Assert.Equal(shown, Printable.Of(text));

    [Theory]
    [InlineData("x", "'x'")]
    [InlineData("🎵x", "'🎵'")]
    [InlineData("\t", "a tab")]
    [InlineData("\0", "a NUL character")]
    [InlineData("\u001b", "the character U+001B")]
    [InlineData("\u200b", "the character U+200B")]
    [InlineData("\U000E0041", "the character U+E0041")]
    public void A_character_is_named_whole_or_by_its_code_point(string text, string name) =>
        Assert.Equal(name, Printable.Name(text, 0));

    // Attributes cannot hold half of a pair, so these are written out.
    [Fact]
    public void Half_of_a_broken_pair_is_escaped_and_named_on_its_own()
    {
        // Neither half stands next to its partner, so each gets its own escape.
        Assert.Equal(@"\uD83D.ogg \uDC00", Printable.Of("\ud83d.ogg \udc00"));
        Assert.Equal("the character U+D83D", Printable.Name("\ud83dx", 0));
    }
}
