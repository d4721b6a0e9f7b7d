namespace Mosswick.Game;

/// <summary>How the language is stored, and the tags of the objects that carry each language's texts.</summary>
public static class Languages
{
    public const string Key = "DilPrefs";
    public const float None = 0, Turkish = 1, English = 2;
    public const string TurkishTag = "TR", EnglishTag = "EN";

    /// <summary>The stored language. A value that names none is kept, and hides no text; it is warned of once.</summary>
    public static float Stored(StoredSettings settings)
    {
        var language = settings.GetFloat(Key);
        if (language is not (None or Turkish or English))
            settings.Distrust(Key, "it names no language (1 is Turkish, 2 English), so the texts of both show");
        return language;
    }
}
