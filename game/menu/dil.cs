namespace Mosswick.Game;

/// <summary>
/// The language switcher. Whenever texts of both languages are active, it hides those of the language that is not stored.
/// What is hidden is never found again, so a new choice shows once the scene is loaded anew.
/// </summary>
public sealed class dil : Component
{
    public readonly List<SceneObject> Turkish = [];
    public readonly List<SceneObject> English = [];
    public float Language;

    protected override void BeforeFirstFrame() => Look();

    protected override void OnFrame()
    {
        Look();
        if (Turkish.Count == 0 || English.Count == 0) return;

        if (Language is Languages.Turkish or Languages.None) English.ForEach(text => text.Active = false);
        if (Language is Languages.English or Languages.None) Turkish.ForEach(text => text.Active = false);
        Look();
    }

    private void Look()
    {
        Scene.FindTagged(Languages.TurkishTag, Turkish);
        Scene.FindTagged(Languages.EnglishTag, English);
        Language = Languages.Stored(Settings);
    }
}
