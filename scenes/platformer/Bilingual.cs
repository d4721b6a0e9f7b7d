using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>Two tagged children of an object, which hold the same texts in English and in Turkish.</summary>
internal sealed class Bilingual
{
    public const int ButtonHeight = 16;

    private const int LineHeight = 12;

    private readonly SceneObject english;
    private readonly SceneObject turkish;

    public Bilingual(SceneObject parent)
    {
        (english, turkish) = (parent.AddChild("English"), parent.AddChild("Turkish"));
        (english.Tag, turkish.Tag) = (Languages.EnglishTag, Languages.TurkishTag);
    }

    /// <summary>Adds the pair that shows one language. In this order even a first run has a language to show.</summary>
    public static dilMainmenu AddSwitcher(Scene scene)
    {
        var chooser = scene.Add("Language").Add(new dilMainmenu());
        chooser.Owner.Add(new dil());
        return chooser;
    }

    public (T English, T Turkish) Add<T>(Phrase phrase, Func<SceneObject, string, T> build) =>
        (build(english, phrase.English), build(turkish, phrase.Turkish));

    public void Label(Phrase phrase, float x, float y, float width, Color color, bool centered = true, int scale = 1) =>
        Add(phrase, (group, text) => group.Place(
            new Label(text) { Color = color, Centered = centered, TextScale = scale }, x, y, width, LineHeight * scale));

    public (Button English, Button Turkish) Button(
        Phrase phrase, Action onClick, float x, float y, float width, params Key[] keys) =>
        Add(phrase, (group, text) => group.Place(new Button(text, onClick) { Shortcuts = keys }, x, y, width, ButtonHeight));
}
