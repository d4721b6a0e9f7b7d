namespace Mosswick.Game;

/// <summary>How the language is stored, and the tags of the objects that carry each language's texts.</summary>
public static class Languages
{
    public const string Key = "DilPrefs";
    public const float None = 0, Turkish = 1, English = 2;
    public const string TurkishTag = "TR", EnglishTag = "EN";
}
